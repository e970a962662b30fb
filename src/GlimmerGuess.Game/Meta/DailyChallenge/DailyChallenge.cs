/*
 * Shows the two puzzle cards and leads from their buttons to the level screen. LoadData draws the
 * cards from the period's mode, and a timer that runs each second redraws them when that mode
 * changes. The first puzzle starts directly, while coins or a watched video go through
 * UnlockSecond, which stores the unlocking; both ways reach StartGame after a short delay. The
 * period's state lives in Prefs and DailyChallengePeriod, so this screen keeps just the mode it
 * last drew.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The period's two puzzles, with the buttons that start or unlock them.</summary>
public sealed class DailyChallenge : RewardScreen, INamedScreen
{
    public const string ScreenName = "DailyChallenge";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>The price of the second puzzle while the player is offline.</summary>
    public const int coinvalue = 10;

    private const float StartDelay = 0.3f;
    internal const string PlaySecond = "Play2_btn", BuySecond = "coin_btn", SecondLocked = "lock_btn";

    /// <summary>
    /// The mode LoadData last drew, compared on each tick so that the cards are rebuilt only after
    /// a change.
    /// </summary>
    private string shownMode = "";

    private static bool IsSecondUnlocked => Prefs.GetFlag(DailyChallengePeriod.SecondUnlockedKey);

    public void onPlayBtnPressed() => Press(onPlayBtn, PressSound.Close);

    public void CoinButtonPressed() => Press(OnCoinButton, gate: LongGate);

    public void OnWatchVideoBtnPressed() => Press(OnVideoButton, gate: LongGate);

    public void OnInfoButtonPressed() => Press(() => Screens.Open<DailyChallengeEnable>(), PressSound.Close);

    protected override void OnEnable()
    {
        this.ListenForVideo(AdPlacement.Other, OnVideoWatched);
        Listen(RewardedAdListener.OnAdVideoFailed, _ => videoBtnFade());
        // Comes before LoadData so that the cards are drawn from the period as this call leaves
        // it.
        UserProfile.Instance.Daily_Puzzle_timer();
        LoadData();
    }

    protected override void Start()
    {
        // Fills in the countdown at once, as the repeating timer first fires after a second.
        DP24HoursTimer();
        Every(1, DP24HoursTimer, firstAfter: 1);
    }

    /// <summary>Leaves this screen and the one below it, which is the last puzzle's result or the menu, for the level screen.</summary>
    private static void StartGame()
    {
        // Set here as well as in onPlayBtn, because the coin and video ways arrive without passing
        // that method.
        var profile = UserProfile.Instance;
        (profile.gameType, profile.gameMode) = (GameType.NormalMode, GameModes.DailyChallangeMode);
        Gameplay.Instance?.Completion.Reopen();
        StepBack();
        StepBack();
        if (Gameplay.Instance is { } level)
        {
            // A level screen that already exists is reused and told to load the puzzle; otherwise
            // a new one is opened.
            level.LoadNextDailyChallange();
        }
        else
        {
            Screens.Open<Gameplay>();
        }

        LoadingCover.Show();
    }

    private void DP24HoursTimer()
    {
        UserProfile.Instance.Daily_Puzzle_timer();
        Get<Text>(DailyChallengeLayouts.Countdown).Value = DailyChallengePeriod.CountdownText;
        if (shownMode != DailyChallengePeriod.Mode)
        {
            LoadData();
        }
    }

    private void LoadData()
    {
        shownMode = DailyChallengePeriod.Mode;
        var isFirstSolved = shownMode == DailyChallengeMode.FirstSolved;
        Get("PLayAgainAfterObj").Active = DailyChallengePeriod.IsComplete;
        Get("Play_btn").Active = shownMode == DailyChallengeMode.NoneSolved;
        Get("tick_btn").Active = isFirstSolved;
        Get("First/Reward").Active = !isFirstSolved;
        DailyChallengeLayouts.Reveal(Get("First"), isFirstSolved);
        // The second puzzle is locked unless the mode is FirstSolved. After that, an earlier
        // unlocking or a connection shows the play button, and an offline player without the
        // unlocking sees the coin price.
        ShowSecond(!isFirstSolved ? SecondLocked : IsSecondUnlocked || Device.IsOnline ? PlaySecond : BuySecond);

        var puzzles = CsvDataReader.Instance.DailyChallangeLevels;
        var stored = Prefs.GetInt(DailyChallengePeriod.NextPuzzleKey, 1);
        var next = DailyPuzzlePair.Next(UserProfile.Instance.LastDailyChallangeLevelUnlocked, stored, puzzles.Count);
        // The number is stored again because Next may return another one than was read; the pair
        // is then built from the same value.
        Prefs.SetInt(DailyChallengePeriod.NextPuzzleKey, next);
        var pair = DailyPuzzlePair.Around(next, puzzles.Count, shownMode != DailyChallengeMode.NoneSolved);
        ShowPuzzle(Get("First"), pair.First, DailyChallengePeriod.FirstPuzzleCoins);
        ShowPuzzle(Get("Second"), pair.Second, DailyChallengePeriod.SecondPuzzleCoins);
    }

    private void ShowPuzzle(Node card, int number, int coins)
    {
        card.Get<Text>("Reward/Label").setFormattedTextWithID("txtGetCoins", TextFormation.Of(coins));
        // Puzzle numbers start at 1, so number 1 reads index 0. A number outside the list, or a
        // puzzle without images, leaves the card's picture as it was.
        if (CsvDataReader.Instance.DailyChallangeLevels.ElementAtOrDefault(number - 1) is { ImagesIds: [var imageId, ..] })
        {
            card.Get<Image>("Picture").Sprite = AssetbundleManager.Instance.LoadSpriteForDailyChallange(imageId, number);
        }
    }

    /// <summary>
    /// Shows the named control and hides the other two, so the three names must match the nodes in
    /// the layout.
    /// </summary>
    private void ShowSecond(string control) =>
        Array.ForEach([PlaySecond, BuySecond, SecondLocked], name => Get(name).Active = name == control);

    private void onPlayBtn()
    {
        UserProfile.Instance.gameMode = GameModes.DailyChallangeMode;
        After(StartDelay, StartGame);
    }

    private void OnCoinButton()
    {
        if (Wallet.SpendOrOpenShop(coinvalue))
        {
            UnlockSecond();
        }
    }

    private void OnVideoButton()
    {
        // Show returns false when the video does not start, and the card then falls back as it
        // does after a failed ad.
        if (!VideoOffer.Show(AdPlacement.Other))
        {
            videoBtnFade();
        }
    }

    /// <summary>
    /// Offers the coin price when a video is not to be had, unless the second puzzle is already
    /// unlocked.
    /// </summary>
    private void videoBtnFade() => ShowSecond(IsSecondUnlocked ? PlaySecond : BuySecond);

    private void OnVideoWatched()
    {
        FirebaseController.analytics.LogWatchvideoDailyChallangeEvent();
        AfterVideo(UnlockByVideo, delay: Constants.MethodInvokeDelay);
    }

    private void UnlockByVideo()
    {
        UnlockSecond();
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent("daily_challange_unlock");
    }

    private void UnlockSecond()
    {
        // Stored before the delay, so the unlocking is kept even if the screen closes before the
        // game starts.
        Prefs.SetFlag(DailyChallengePeriod.SecondUnlockedKey);
        After(StartDelay, StartGame);
    }
}
