namespace GlimmerGuess.Game.Content;

/// <summary>Keeps the player company until their level has arrived, and offers a match meanwhile.</summary>
[ShownOnce]
public sealed class LevelDownloadingPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "LevelDownloadingPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const string OfflineText = "Your internet connection seems to be down.Please check your network Setting.";
    private const float PressSeconds = 0.5f;

    private bool isClosing;

    public static LevelDownloadingPopup? Instance => Instances<LevelDownloadingPopup>.Current;

    private Text labelText => field ??= Get<Text>("Message");

    public static void OpenOrAskForConnection()
    {
        if (Device.IsOnline)
        {
            Screens.Open<LevelDownloadingPopup>();
        }
        else
        {
            ConnectionLostPopup.Open(isForDownloading: true);
        }
    }

    public void OnCloseButtonPressed() => Press(OnCloseButton, PressSound.Close, PressSeconds, PressSeconds);

    public void OnMultiplayerButtonPressed() => Press(OnMultiplayerButton, PressSound.Close, PressSeconds, PressSeconds);

    public void CloseIfLevelArrived()
    {
        var level = UserProfile.Instance.LastUnlockLevel;
        if (CsvDataReader.Instance.FindLevel(level) is not null && LevelDownloadHandler.instance.HasPictures(level))
        {
            OnCloseButton();
        }
    }

    protected override void Awake() => Instances<LevelDownloadingPopup>.Register(this);

    protected override void OnEnable()
    {
        // Past the last level nothing is on its way, so the popup must not look as if it were.
        var isAtEnd = MissingLevel.IsPastLastLevel;
        Get("Spinner").Active = !isAtEnd;
        labelText.Value = Device.IsOnline
            ? LocalizationExtention.GetTextFromID(isAtEnd ? "txtNoLevelsLeft" : "txtDownloadingLevels")
            : OfflineText;
    }

    // The level may arrive while another screen lies on top, or need only its stored table, so that no download ends.
    protected override void Start() => Every(1, CloseIfLevelArrived, firstAfter: 1);

    private void OnCloseButton()
    {
        if (TakeLeave())
        {
            StepBack();
        }
    }

    private void OnMultiplayerButton()
    {
        if (!TakeLeave())
        {
            return;
        }

        InputController.Instance.EnableInput();
        if (LevelCompletedPopup.Instance is null && MainMenu.Instance is { } menu)
        {
            menu.OnMultiplayerButtonPressedFromLevelDownloading();
        }
        else
        {
            LevelCompletedPopup.Instance?.OnMultiplayerButtonPressed();
            StepBack();
        }
    }

    /// <summary>A back step closes whatever is on top, so only one is allowed, and only while that is this popup.</summary>
    private bool TakeLeave()
    {
        var mayLeave = IsOnTop && !isClosing;
        isClosing |= mayLeave;
        return mayLeave;
    }
}
