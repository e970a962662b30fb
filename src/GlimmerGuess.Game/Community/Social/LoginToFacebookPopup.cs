/*
 * Shows the reward set by the remote configuration and starts the login when the player accepts.
 * OnEnable fills in the texts each time the popup is enabled, and the outcome of the login goes to
 * the listeners of FacebookManager.OnLoginResponse, not to this popup.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Offers coins for logging in.</summary>
public sealed class LoginToFacebookPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "LoginToFacebookPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private Text coinTxt => field ??= Get<Text>("Reward/Count");

    private Text GetCoin => field ??= Get<Text>(nameof(GetCoin));

    private Node CoinImage => field ??= Get(nameof(CoinImage));

    public void OnConnectButtonPressed() => Press(Connect);

    public void OnNoThanksButtonPressed() => Press(StepBack);

    protected override void OnEnable()
    {
        var reward = RemoteConfig.Values.fb_login_reward;
        coinTxt.Value = reward.ToText();

        // Only the English line leaves it to the picture to say "coins".
        CoinImage.Active = LocaleManager.Instance.currentLocale?.languageLocale == "EN";
        if (!CoinImage.Active)
        {
            // With the coin hidden, the line moves from 57 units left of the centre to the centre
            // itself.
            GetCoin.Node.Placement = Place.Center(0, -20, 255, 48);
            GetCoin.Alignment = Alignment.Center;
        }

        GetCoin.setFormattedTextWithID("txtAndGet", TextFormation.Of(reward));
    }

    /// <summary>
    /// Lets the menu go on to its other popups once this one is gone; without a menu nothing
    /// happens.
    /// </summary>
    protected override void OnDisable() => MainMenu.Instance?.CheckForOtherPopups();

    private static void Connect()
    {
        if (Device.IsOnline)
        {
            FacebookManager.Instance.Login();
            // Closes without waiting for the login to end. Offline the offer stays open beneath
            // the notice and can be tried again.
            StepBack();
        }
        else
        {
            ConnectionLostPopup.Open();
        }
    }
}
