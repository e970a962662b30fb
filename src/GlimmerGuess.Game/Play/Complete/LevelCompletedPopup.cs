/*
 * Runs the screen that follows a win, split by isDaily into daily puzzle and numbered level.
 * OnEnable settles what is shown: the level number, the coins and, for a daily puzzle, the day's
 * new mode, which OnContinueButton later reads to choose the next screen. The way to the next
 * level is a coroutine that fits a review reward and an interstitial in between, then closes this
 * screen and has Gameplay load. A watched video comes back through OnVideoWatched, which pays the
 * shown coins a second time.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The screen after a solved level or daily puzzle, and the ways on from it. The coins it shows are already paid.</summary>
public sealed class LevelCompletedPopup : LevelResultScreen, INamedScreen
{
    public const string ScreenName = "LevelCompletedPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float LongGate = 2;

    /// <summary>A daily puzzle; kept, as the mode changes before the screen is gone.</summary>
    private readonly bool isDaily = PlayMode.IsDaily;

    public static LevelCompletedPopup? Instance => Instances<LevelCompletedPopup>.Current;

    public int LevelNo { get; private set; }

    public int levelCompleteCoins { get; private set; } = 20;

    /// <summary>
    /// Set by an accepted video press while a review reward is due; from then on
    /// OnNextButtonPressNew and further video presses do nothing.
    /// </summary>
    public bool IsGiftRewardOpen { get; private set; }

    public bool is2xWatched { get; private set; }

    private static UserProfile Profile => UserProfile.Instance;

    private static Analytics Analytics => FirebaseController.analytics;

    private static bool IsDownloadRequired => LevelDownloadHandler.instance.IsDownloadingPopupRequired();

    private static bool IsReviewRewardDue =>
        NativeReview_Manager.Instance.IsReviewRewardPopupAvailable(Profile.LastUnlockLevel)
        && !Prefs.GetString(ReviewRewardPopup.CollectedKey).Contains(Profile.LastUnlockLevel.ToText(), StringComparison.Ordinal);

    public void OnNextButtonPressNew()
    {
        if (!IsGiftRewardOpen)
        {
            OnNextLevelButtonPressed();
        }
    }

    public void OnNextLevelButtonPressed()
    {
        if (isDaily)
        {
            OnContinueButtonPressed();
        }
        else if (TryPressForLevel(gate: null, needsCatalog: true))
        {
            // Input is shut for the whole delay, so that no second press can start another way off
            // the screen before OnNextLevelButton runs.
            InputController.Instance.DisableInput();
            Reschedule(Constants.MethodInvokeDelay, OnNextLevelButton);
        }
    }

    public void OnNextLevelButton()
    {
        if (isDaily)
        {
            OnContinueButtonPressed();
        }
        else
        {
            Run(OnNextLevelHelper());
        }
    }

    public void OnContinueButtonPressed() => Press(OnContinueButton, gate: LongGate);

    public void OnClassicButtonPressed()
    {
        if (TryPressForLevel(InputController.UsualClosing, needsCatalog: false))
        {
            CloseOverLevel()?.OnLoadClassicModeAfterDailyChallange();
        }
    }

    public void OnGet2XRewardsButtonPressed()
    {
        if (!IsGiftRewardOpen && Press(onDoubleRewardBtn, gate: LongGate))
        {
            IsGiftRewardOpen = IsReviewRewardDue;
            Analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_levelcomplete_click");
        }
    }

    /// <summary>
    /// The |= does not short-circuit: the press is tried even if the flag is already set, and a
    /// refused press leaves a set flag as it was.
    /// </summary>
    public void OnShareButtonPressed() => Profile.isNativePopupOpens |= Press(OnShareButton);

    public void OnFeedbackButtonPressed(string mode)
    {
        // The length is tested first, so a call with an empty mode does not use up a press.
        if (mode.Length > 0 && InputController.TryPress())
        {
            CompletionReport.SendFeedback(mode);
        }
    }

    public void OnSpotShopButtonPressed() => Press(() => CustomizeShopPopup.Open());

    public void OnBackButtonPressed() => Press(StepBack);

    public void OnRateUsStarAsked()
    {
        // The review is counted even when another screen lies on top; only the popup depends on
        // this screen being the top one.
        NativeReview_Manager.CountReview();
        if (IsOnTop)
        {
            Screens.Open<RateUsPopup>();
        }
    }

    public void OnClearBarFillValue() => GiftBar.Empty();

    protected override void Awake() => Instances<LevelCompletedPopup>.Register(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        // By now the profile has moved on to the next level: with 41 as the last unlocked level,
        // the solved one is 40.
        LevelNo = Profile.LastUnlockLevel - 1;
        LastLevelController.Instance.EntryInLastLevelTable(LevelNo, LastLevelController.PublishedLevels);
        this.ListenForVideo(AdPlacement.LevelCompletedPopup, OnVideoWatched);
        // Without an amount from either source the property keeps the value it already had.
        levelCompleteCoins = (isDaily ? CountDailyPuzzle() : LevelCompletion.Coins) ?? levelCompleteCoins;
        CompletionReport.Send();
        if (!isDaily)
        {
            ModeUnlocks.Announce();
        }
    }

    protected override void OnDisable()
    {
        OrientationDetector.Instance.UnlockOrientation(true);
        base.OnDisable();
    }

    protected override void AskForInterstitial() => InterstitalAdListener.Instance.OnShowInterstitalAds(
        isDaily ? Ads_Location.DailyChallangeLevelComplete : Ads_Location.ClassicLevelComplete,
        isDaily ? InterstitialRules.NoLevel : LevelNo);

    /// <summary>Twice, as the download popup may lie on this screen; on the menu the second step only hides it.</summary>
    protected override void LeaveLevel()
    {
        StepBack();
        StepBack();
        UIAudioController.Instance.DisableBGSoundForUI(true);
    }

    /// <summary>Moves the day on by a puzzle, and answers what that puzzle paid.</summary>
    private static int? CountDailyPuzzle()
    {
        // Reward picks the amount by Mode, so it must be read before Mode moves. The first puzzle
        // pays FirstPuzzleCoins and sets FirstSolved, the second pays SecondPuzzleCoins and sets
        // BothSolved, and a further one gets null and leaves the mode alone.
        var coins = DailyProgress.Reward();
        if (coins is not null)
        {
            var isFirst = DailyChallengePeriod.Mode == DailyChallengeMode.NoneSolved;
            DailyChallengePeriod.Mode = isFirst ? DailyChallengeMode.FirstSolved : DailyChallengeMode.BothSolved;
        }

        return coins;
    }

    /// <summary>Accepts a press that leads to the player's current level, or says why that level cannot be played.</summary>
    private static bool TryPressForLevel(float? gate, bool needsCatalog)
    {
        // False has two meanings for the caller: the press was refused, which stays silent, or it
        // was accepted but the level must first be downloaded, which is explained here.
        var isMissing = IsDownloadRequired;
        if (!InputController.TryPress(gate: gate))
        {
            return false;
        }

        if (isMissing)
        {
            MissingLevel.Explain(needsCatalog, sortingOrder: 3);
        }

        return !isMissing;
    }

    /// <summary>While the level counts as completed, the back step would take it along.</summary>
    private static Gameplay? CloseOverLevel()
    {
        // The instance is read again after the step back, and it may be null by then, hence the
        // null checks at the callers.
        Gameplay.Instance?.Completion.Reopen();
        StepBack();
        return Gameplay.Instance;
    }

    private static void OnContinueButton()
    {
        // OnEnable has already moved the mode, so FirstSolved means that the second puzzle is
        // still to play. Its screen opens over this one, while after the second puzzle this screen
        // is closed first.
        if (DailyChallengePeriod.Mode == DailyChallengeMode.FirstSolved)
        {
            UIAudioController.Instance.DisableBGSoundForUI(true);
            Screens.Open<DailyChallenge>();
        }
        else
        {
            StepBack();
            Screens.Open<DailyChallengeDisable>();
        }
    }

    private static void OnShareButton()
    {
        if (LocalizationExtention.GetTextFromID("txtShare_RegularLevelComplete") is { Length: > 0 } message)
        {
            NativeShareController.Instance.Share(message);
        }
        else
        {
            Profile.NativeShareDone();
        }
    }

    /// <summary>A player who has agreed to a video is spared the interstitial, even if the video fails.</summary>
    private void onDoubleRewardBtn()
    {
        if (VideoOffer.Show(AdPlacement.LevelCompletedPopup))
        {
            AdBreak.Claim();
        }
    }

    private void OnVideoWatched()
    {
        is2xWatched = true;
        // The win itself was paid before, so an equal sum doubles it: 20 coins become 40 in all.
        Wallet.Earn(levelCompleteCoins);
        ThanksForWatchingPopup.Open(levelCompleteCoins, ScreenName);
        Analytics.LogWatchVideoOtherLocationEvent("levelcomplete_2x");
        Analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_levelcomplete_completed");
        Analytics.LogWatchvideoLevelComplete2xEvent();
        // The offer goes once it has been paid out, so that the same win is not doubled again.
        Get<CompletionShow>().WithdrawVideo();
    }

    private IEnumerator<Wait> OnNextLevelHelper()
    {
        yield return Wait.Frame;
        // Without a Gameplay there is nothing to offer a review reward on, and the routine goes
        // straight to the ad.
        if (Gameplay.Instance is { } level && level.Completion.OfferReviewReward(IsReviewRewardDue))
        {
            yield return Wait.Seconds(1.3f);
            InputController.Instance.DisableInputForDelay(1);
            Screens.Open<ReviewRewardPopup>();
            // The level is held in a local, so the wait watches the same level that made the
            // offer, and ends when its flag drops.
            yield return Wait.Until(() => !level.IsReviewRewardAvailable);
        }

        // A claim made earlier by onDoubleRewardBtn makes this one fail, and the player goes on
        // without the delay or the ad.
        if (AdBreak.Claim())
        {
            yield return Wait.Seconds(InterstitialDelay);
            AskForInterstitial();
        }

        // A full gift bar may have opened its chest meanwhile, and the back step would close that instead.
        while (!IsOnTop)
        {
            yield return Wait.Frame;
        }

        CloseOverLevel()?.LoadNextLevel();
    }
}
