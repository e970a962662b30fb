/*
 * Plays the reward sound on opening and, a moment later, shows the number of lives that
 * LifeRefillPopup measured.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Confirms how many lives a refill added.</summary>
public sealed class ThanksForLife : RewardScreen, INamedScreen
{
    public const string ScreenName = "ThanksForLife";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Set by the opener.</summary>
    public int LifeRefillValue { get; set; }

    protected override void Start()
    {
        Sounds.Reward.Play();
        // LifeRefillPopup sets LifeRefillValue only after Open has returned, so the value is read
        // inside the delayed action; read directly in Start, it could still be 0.
        After(0.2f, () =>
        {
            var amount = Get<Text>("Amount");
            amount.SetNumber(LifeRefillValue, " + ");
            amount.Node.PopIn();
            Effects.PlayOn(Get("Illustration"), Effects.Confetti);
        });
    }
}
