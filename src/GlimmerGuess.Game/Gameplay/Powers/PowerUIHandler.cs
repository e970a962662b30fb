/*
 * Shows either the count or the purchase plus on one power's button, redrawn on enabling and
 * whenever an event names its own power.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Keeps the badge of a power's button up to date.</summary>
public sealed class PowerUIHandler(GameDataType kind) : LevelPart
{
    public GameDataType thisPowerDataType => kind;

    public void PowerCounterDisplayUpdate(GameDataType dataType)
    {
        if (dataType == kind)
        {
            var count = UserProfile.Instance.GetPowerCount(kind);
            Get("img_PowerCounter").Active = count > 0;
            Get("img_PowerPlusPurchase").Active = count <= 0;
            Get<Text>("txt_PowerCountValue").Value = $"{count}";
        }
    }

    protected override void OnEnable()
    {
        // The event reports only later changes, so the current count is drawn once directly.
        Listen(Gameplay.PowerCounterUIUpdate, PowerCounterDisplayUpdate);
        PowerCounterDisplayUpdate(kind);
    }
}
