/*
 * Fills in the reward texts on start, reveals the coin animation half a second later, and steps
 * back when the button's press is accepted. It only displays the configured amount and changes no
 * balance.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>Shows the reward for linking an account. The coins are already in the balance.</summary>
public sealed class FacebookCollectCoin : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "FbCoinsCollectPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float CoinAnimDelay = 0.5f;

    public void OnGreatButtonPressed()
    {
        if (InputController.TryPress(PressSound.None))
        {
            StepBack();
        }
    }

    protected override void Start()
    {
        var reward = RemoteConfig.Values.fb_login_reward;
        Get<Text>("SucessText").setFormattedTextWithID("txtYouGotFreeCoins", TextFormation.Of(reward));
        Get<Text>("NumberText").SetNumber(reward, "+ ");
        After(CoinAnimDelay, () => Get("CoinAnim").Active = true);
    }

    /// <summary>
    /// Tied to disabling rather than to the button, so closing the screen another way also notifies
    /// the profile.
    /// </summary>
    protected override void OnDisable() => UserProfile.Instance.CallingFacebookCoinCollectPopup();
}
