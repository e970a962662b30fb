namespace GlimmerGuess.Game.Play;

/// <summary>Sells more time, for coins or a video, when an expert level's clock has run out.</summary>
public sealed class RescueTimePopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "RescueTimePopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float VideoGate = 2;

    public int coinValue { get; private set; } = 250;

    /// <summary>A rescue is under way, so the back step closes the screen instead of giving up.</summary>
    public bool isButtonClicked { get; private set; }

    /// <summary>The tickets that giving up would cost; null outside a tournament.</summary>
    internal static int? TicketsAtStake =>
        StoredTournament.IsRunning && PlayMode.IsNumbered ? TournamentController.Instance?.ScoreToloose ?? 0 : null;

    public void OnGetItFreeButtonPressed() => isButtonClicked |= Press(OnGetItFreeButton);

    public void OnPlayOnButtonPressed() => isButtonClicked |= Press(OnPlayOnButton);

    public void OnCloseButtonPressed() => Press(OnCloseButton, PressSound.Close);

    public void OnAddCoinButtonPressed() => Press(CoinShopPopup.Open);

    public bool OnBackButton()
    {
        if (!isButtonClicked)
        {
            OnCloseButton();
        }

        return isButtonClicked;
    }

    protected override void OnEnable()
    {
        var config = RemoteConfig.Values;
        var rescue = Gameplay.Instance is { } level ? level.Countdown.CountRescue() : 1;
        coinValue = rescue < 2 ? config.rescue_time_coin : config.rescue_second_time_coin;
        Get<Text>("rescueAttemptcoinText").SetNumber(coinValue);
        Get<Text>("rescueSecondsText").setFormattedTextWithID("txtRescueTimeHint", TextFormation.Of(config.rescue_time_seconds));
        this.ListenForVideo(AdPlacement.RescueTimePopup, OnVideoWatched, onFailed: () => isButtonClicked = false);
    }

    private void OnGetItFreeButton()
    {
        isButtonClicked = VideoOffer.Show(AdPlacement.RescueTimePopup);
        if (isButtonClicked)
        {
            InputController.Instance.DisableInputForDelay(VideoGate);
        }
    }

    /// <summary>The video may have been started by the popup that waits for one, long after the press was given up.</summary>
    private void OnVideoWatched()
    {
        isButtonClicked = true;
        InputController.Instance.DisableInputForDelay(VideoGate);
        After(0.5f, () =>
        {
            PlayOn();
            FirebaseController.analytics.LogWatchVideoOtherLocationEvent("rescue_timer");
            FirebaseController.analytics.LogWatchvideoRescueScreenExtratimeEvent();
        });
    }

    private void OnPlayOnButton()
    {
        isButtonClicked = Wallet.SpendOrOpenShop(coinValue, "rescue_time");
        if (isButtonClicked)
        {
            PlayOn();
        }
    }

    private void PlayOn()
    {
        if (GamePlayUI.Instance is { } hud)
        {
            hud.After(0.35f, hud.OnAddMoreTimeToTimer);
        }

        CloseSelf();
    }

    private void OnCloseButton()
    {
        StackManager.Instance.PopScreeen();
        Screens.Open<LevelFailedPopup>();
        Node.Destroy();
    }
}
