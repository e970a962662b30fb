namespace GlimmerGuess.Game.Community;

/// <summary>Explains, the first time, that a puzzle can be sent to friends, and lets the player pick the app.</summary>
public sealed class ShareHelpPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ShareHelpPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Raised with the chosen app's name; the level screen does the sharing.</summary>
    public static readonly Notification<string> OnAppChosen = new();

    private const float ShareGate = 0.75f;
    private const float ShareDelay = 0.5f;

    private bool hasShared;

    public void OnShareButtonClicked(string appName)
    {
        if (InputController.canInput)
        {
            UserProfile.Instance.isNativePopupOpens = true;
            Press(() => Share(appName), PressSound.Close, ShareGate, ShareDelay);
        }
    }

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void OnEnable()
    {
        Get("btn_WA").Active = ShareTargets.IsInstalled(ShareTargets.WhatsApp);
        Get("btn_IG").Active = ShareTargets.IsInstalled(ShareTargets.Instagram);
        Get("btn_FB").Active = ShareTargets.IsInstalled(ShareTargets.Facebook);
    }

    // The press that opened this tip announced a sheet, which now never comes.
    protected override void OnDisable() => UserProfile.Instance.isNativePopupOpens &= hasShared;

    private void Share(string appName)
    {
        hasShared = true;
        OnAppChosen.Raise(appName);
        StepBack();
    }
}
