/*
 * Records a lost level when it is enabled and then leads the player out of it. The free retry may
 * first ask for an interstitial, while a watched video or spent coins go through
 * OnVideoAdCompleted, which grants extra time. These routes and the switch to classic all close
 * the popup and then have Gameplay restart the level; closing goes home instead. The
 * isButtonClicked flag tells OnBackButton which of the two is happening.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The end of a lost expert level: retry it, with or without extra time, or play something else.</summary>
public sealed class LevelFailedPopup : LevelResultScreen, IBackHandler, INamedScreen
{
    public const string ScreenName = "LevelFailedPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>The price of a retry with extra time.</summary>
    public const int videoCoinValue = 250;

    /// <summary>A choice is under way, so the back step closes the screen instead of going home.</summary>
    public bool isButtonClicked { get; private set; }

    private static Analytics Analytics => FirebaseController.analytics;

    public void OnVideoTryAgainButtonPressed()
    {
        if (Press(() => VideoOffer.Show(AdPlacement.LevelFailedPopup)))
        {
            Analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_levelfail_click");
        }
    }

    public void OnCoinTryAgainButtonPressed()
    {
        // TryPress is asked first, so a refused tap spends nothing. If the spending fails, no
        // retry is scheduled and the popup stays.
        if (InputController.TryPress() && Wallet.SpendOrOpenShop(videoCoinValue))
        {
            After(Constants.MethodInvokeDelay, OnVideoAdCompleted);
        }
    }

    public void OnTryAgainButtonPressed()
    {
        if (InputController.TryPress())
        {
            Run(OnTryAgainButtonPressedHelper());
        }
    }

    public void OnClassicButtonPressed() => Press(OnClassicButton);

    public void OnCloseButtonPressed() => Press(OnCloseButton, PressSound.Close);

    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        // OnCloseButton does the leaving and the closing itself, hence the false: the caller has
        // no screen left to close.
        OnCloseButton();
        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var level = UserProfile.Instance.LastUnlockLevel;
        // Raises the three failure counts by one and sets the streak of completed levels to 0,
        // which ExpertRecord.BeginLevel reads at the next start.
        ExpertRecord.CountFailure();
        Get<Text>("Title").setFormattedTextWithID("txtFailedLevel", TextFormation.Of(level));
        this.ListenForVideo(AdPlacement.LevelFailedPopup, OnVideoWatched);
        UIAudioController.Instance.DisableBGSoundForUI(false);
        Sounds.Named("fail").Play();
        if (!PlayMode.IsDaily)
        {
            Analytics.LogLevelfail(level);
        }
    }

    protected override void AskForInterstitial()
    {
        if (!PlayMode.IsMatch)
        {
            InterstitalAdListener.Instance.OnShowInterstitalAds(Ads_Location.LevelFail);
        }
    }

    protected override void LeaveLevel()
    {
        StackManager.Instance.PopScreeen()?.Destroy();
        StackManager.Instance.PopScreeen()?.Destroy();
    }

    private void OnVideoWatched()
    {
        // A video that ends while another screen is on top is ignored. The input block of 2
        // seconds outlasts the wait of 0.5, so no second choice can slip in before the retry.
        if (IsOnTop)
        {
            InputController.Instance.DisableInputForDelay(2);
            After(0.5f, OnVideoAdCompleted);
        }
    }

    private void OnVideoAdCompleted()
    {
        Analytics.LogWatchVideoOtherLocationEvent("levelfail_retry");
        Analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_levelfail_completed");
        Analytics.LogWatchvideoLevelFailedExtratimeEvent();
        // Has to be set before OnTryAgainButton, which restarts the level at once.
        Constants.isRetryTimeAdd = true;
        OnTryAgainButton();
    }

    private IEnumerator<Wait> OnTryAgainButtonPressedHelper()
    {
        // The retry does not hang on the ad: without a claim both ad steps are skipped, and after
        // asking, the routine goes straight on.
        if (AdBreak.ClaimIfOnline())
        {
            yield return Wait.Seconds(InterstitialDelay);
            AskForInterstitial();
        }

        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        After(Constants.MethodInvokeDelay, OnTryAgainButton);
    }

    private void OnTryAgainButton()
    {
        Close();
        Gameplay.Instance?.OnRetryCurrentLevel();
    }

    private void OnClassicButton()
    {
        Close();
        (UserProfile.Instance.gameType, UserProfile.Instance.gameMode) = (GameType.NormalMode, GameModes.ClassicMode);
        // Comes after the switch of type and mode, so that the level restarts as a classic one.
        Gameplay.Instance?.OnRetryCurrentLevel();
    }

    private void OnCloseButton()
    {
        Gameplay.Instance?.Pause.LeaveForHome();
        Close();
        // Close has already stepped back once for the popup; this step acts on the screen beneath
        // it.
        StepBack();
    }

    private void Close()
    {
        // Set before StepBack, or OnBackButton would treat the step as a wish to go home and call
        // OnCloseButton.
        isButtonClicked = true;
        StepBack();
    }
}
