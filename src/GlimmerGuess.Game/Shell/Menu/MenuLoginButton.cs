/*
 * Writes the login reward on the social-login button and decides when the button goes. Its Active
 * flag is only narrowed with &=, so nothing here turns it on again. The first check comes two
 * seconds after enabling, and login responses and the data-insert event repeat it.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The social-login button, which goes for good once the player is logged in or login is switched off.</summary>
internal sealed class MenuLoginButton : MenuPart
{
    public static void LogIn()
    {
        // Being offline and having login switched off lead to the same popup; a player who is
        // already logged in gets no response.
        if (!Device.IsOnline || !Constants.IsFacebookAvailable)
        {
            ConnectionLostPopup.Open();
        }
        else if (!FacebookManager.Instance.IsUserLoggedIn())
        {
            FacebookManager.Instance.Login();
        }
    }

    protected override void OnEnable()
    {
        Listen(FacebookManager.OnLoginResponse, Show);
        Listen(DataBaseManager.OnDataInsertTedInAws, () => Show(FacebookManager.Instance.IsUserLoggedIn()));
        Run(setFacebookBtn());
    }

    protected override void Start() => ShowReward();

    private IEnumerator<Wait> setFacebookBtn()
    {
        yield return Wait.Seconds(2);
        View.facebookBtn.Active &= Constants.IsFacebookAvailable;
        Show(FacebookManager.Instance.IsUserLoggedIn());
    }

    private void Show(bool isLoggedIn)
    {
        if (Constants.IsFacebookAvailable)
        {
            ShowReward();
            View.facebookBtn.Active &= !isLoggedIn;
        }
    }

    private void ShowReward() => View.facebookBtn.Get<Text>("imgCoinsStack_sliced/100_text").SetNumber(RemoteConfig.Values.fb_login_reward);
}
