namespace GlimmerGuess.Game.Shell;

/// <summary>Tells the player that what they asked for needs a connection.</summary>
public sealed class ConnectionLostPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ConnectionLostPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Set by the opener, right after opening, when it is levels that cannot be fetched.</summary>
    public bool isForDownloading { get; set; }

    public bool isMicPower { get; set; }

    /// <summary>Set by the opener when the match server turned the connection away as busy: the network itself is fine.</summary>
    public bool isServerBusy { get; set; }

    private Text titleText => field ??= Get<Text>("Title");

    private Text descText => field ??= Get<Text>("Message");

    public static void Open(bool isForDownloading = false, bool isServerBusy = false)
    {
        if (Screens.Open<ConnectionLostPopup>() is { } popup)
        {
            (popup.isForDownloading, popup.isServerBusy) = (isForDownloading, isServerBusy);
        }
    }

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnOkButtonPressed() => Press(StepBack);

    public void OnClassicModesButtonPressed() => Press(OnClassicModesButton, PressSound.None, gate: null);

    protected override void Start()
    {
        if (isServerBusy)
        {
            titleText.setTextWithID("txtServerBusy");
            descText.setTextWithID("txtServerBusyDesc");
            return;
        }

        titleText.setTextWithID(isForDownloading || isMicPower ? "txtNetforLevelsHdr" : "txt_connectionLost");
        descText.setTextWithID(isForDownloading ? "txtNetforLevelsDesc" : isMicPower ? "txtMikeNetDesc" : "txt_connectionLostDesc");
    }

    private static void OnClassicModesButton()
    {
        StepBack();
        UserProfile.Instance.gameType = GameType.NormalMode;
        var stack = StackManager.Instance.GameWindowStack;

        // A screen may refuse the step, or answer it with another screen; the walk ends there.
        for (var depth = int.MaxValue; stack.Count < depth && Screens.Top is not ("" or MainMenu.ScreenName);)
        {
            depth = stack.Count;
            StepBack();
        }
    }
}
