namespace GlimmerGuess.Game.Play;

/// <summary>
/// The level screen of every way of play. It holds the state that its parts share and is what the rest of the game
/// talks to; the work itself is done by the parts, which <see cref="GameplayLayout"/> puts on the screen.
/// </summary>
public sealed class Gameplay : Component, ILevelScreen, IBackHandler, IOwnBackStep, INamedScreen
{
    public const string ScreenName = "Gameplay";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Asks the button of a power to redraw its badge.</summary>
    public static readonly Notification<GameDataType> PowerCounterUIUpdate = new();

    /// <summary>Asks the button of a power to buy one.</summary>
    public static readonly Notification<GameDataType> PowerPurchase = new();

    private const string FirstStartKey = "abtest_gameplay_start";
    private const float OpeningWait = 0.7f;

    public static Gameplay? Instance => Instances<Gameplay>.Current;

    public static bool IsOnTop => Screens.Top == ScreenName;

    /// <summary>The place of the shown picture in the left side's order.</summary>
    public int leftImageIndex => Pictures.leftImageIndex;

    public int rightImageIndex => Pictures.rightImageIndex;

    // The parts
    public LevelEvents Events { get; } = new();
    public GameplayView View => field ??= new GameplayView(Node);
    public LevelLoader Loader => Get<LevelLoader>();
    public BoardOpening Opening => Get<BoardOpening>();
    public LevelArrangement Arrangement => Get<LevelArrangement>();
    public LevelProgress Progress => Get<LevelProgress>();
    public LevelDifficultyRule Difficulty => Get<LevelDifficultyRule>();
    public LevelCompletion Completion => Get<LevelCompletion>();
    public Celebration Celebration => Get<Celebration>();
    public TournamentTickets Tickets => Get<TournamentTickets>();
    public DailyWords Daily => Get<DailyWords>();
    public BoardView BoardView => Get<BoardView>();
    public LetterMoves Moves => Get<LetterMoves>();
    public LetterFlights Flights => Get<LetterFlights>();
    public AnswerStatus Status => Get<AnswerStatus>();
    public BoardEffects Effects => Get<BoardEffects>();
    public Dimmer Dimmer => View.gameplayBackground;
    public LevelPictures Pictures => Get<LevelPictures>();
    public PictureZoom Zoom => Get<PictureZoom>();
    public RevealPower Reveal => Get<RevealPower>();
    public SwapPower Swap => Get<SwapPower>();
    public DeleteLettersPower Delete => Get<DeleteLettersPower>();
    public SpeakPowerHandler Speech => Get<SpeakPowerHandler>();
    public GamePlayUI Hud => Get<GamePlayUI>();
    public ToolTips ToolTips => Get<ToolTips>();
    public LevelTips Tips => Get<LevelTips>();
    public LevelSharing Sharing => Get<LevelSharing>("SharingPanel");
    public PauseEntry Pause => Get<PauseEntry>();
    public LevelCountdown Countdown => Get<LevelCountdown>();
    public BoardInput BoardInput => Get<BoardInput>();
    public AnswerCheck Check => Get<AnswerCheck>();
    public SpeechPower SpeechPower => Get<SpeechPower>();
    public ComboPower Combo => Get<ComboPower>();

    // The level
    public CsvFileParameter CurrentLevelData => Loader.CurrentLevelData;

    /// <summary>The level's word, or the selected word of a daily puzzle.</summary>
    public string CurrentAnswer => Loader.CurrentAnswer;

    /// <summary>The picture ids of the left and the right side, in the order in which they are offered.</summary>
    public List<List<string>> CurrentLevelImages => Loader.CurrentLevelImages;

    public bool isLeftImageAvailable => Pictures.HasNext(0);
    public bool isRightImageAvailable => Pictures.HasNext(1);
    public WordBoard Board => Loader.CurrentBoard;
    public List<KeyboardData> KeyboardDataList => Board.Keys;
    public List<AnswerKeyboardData> AnswerKeyboardList => Board.Slots;
    public List<DailyChallangeModeClass> specialModeDataList => Daily.specialModeDataList;
    public int levelCompleteCoins => Daily.levelCompleteCoins;
    public int levelCompleteGiftCoins => Loader.levelCompleteGiftCoins;
    public int levelCompleteGiftPower => Loader.levelCompleteGiftPower;

    // The state of play
    public bool canGamePlayInput => BoardInput.canGamePlayInput;
    public bool isLevelCompleted => Completion.isLevelCompleted;
    public bool isGiftAchieved => Completion.isGiftAchieved;
    public bool isAnswerMatched => Check.isAnswerMatched;
    public bool isHomeButtonPressed => Pause.isHomeButtonPressed;
    public bool isRescueCalled => Countdown.isRescueCalled;
    public bool isAdVideoOpen => Pause.isAdVideoOpen;
    public bool isLetterMoving => Moves.isLetterMoving;
    public bool isAbTestHelp { get; private set; } = true;
    public bool IsReviewRewardAvailable => Completion.IsReviewRewardAvailable;
    public bool MultiplayerGameRedy => Node.Descendants<MatchRounds>().FirstOrDefault()?.MultiplayerGameRedy == true;

    public bool isShowStatus => Status.isShowStatus;

    public int extraTimerCall => Countdown.extraTimerCall;
    public int rescueCall => Countdown.rescueCall;

    /// <summary>The player may act on the board right now.</summary>
    public bool TakesInput => InputController.canInput && canGamePlayInput && !isLevelCompleted;

    // The state of the powers
    public bool IsPowerUsed => Difficulty.IsPowerUsed;
    public bool isDeletePowerUsed => Delete.isDeletePowerUsed;
    public bool isSwapPowerInUse => Swap.isSwapPowerInUse;
    public bool isSpeakPowerUsed => SpeechPower.isSpeakPowerUsed;
    public bool isSpeakPowerDisable => SpeechPower.isSpeakPowerDisable;
    public bool isSpeakPowerInUse => SpeechPower.isSpeakPowerInUse;
    public bool isRewardedDeletePower => Combo.isRewardedDeletePower;
    public AnswerKeyboardData? revealTargetAnswerletter => Moves.revealTargetAnswerletter;

    // Loading and leaving
    public void LoadCurrentLevelData() => Loader.LoadCurrentLevelData();
    public void LoadDailyChallangeData() => Daily.LoadDailyChallangeData();
    public void OnRetryCurrentLevel() => LoadNextLevel();
    public void OnSkipCurrentLevel() => Get<LevelSkip>().OnSkipCurrentLevel();
    public void PersistLevelProgress() => Progress.PersistLevelProgress();
    public void OnPausePlay() => Pause.OnPausePlay();
    public void SetGameplaySound() => BoardOpening.SetGameplaySound();
    public void onOrientationChanged(ScreenOrientation orientation) => Arrangement.OnTurned();

    // The board
    public void OnAnyLetterClicked(Node selectedObject) => Moves.OnAnyLetterClicked(selectedObject);
    public void LetterSelection(Node selectedObject) => Moves.LetterSelection(selectedObject);
    public void CheckForLevelComplete() => Check.CheckForLevelComplete();
    public void RestartCurrentLevelData() => BoardView.RestartCurrentLevelData();
    public void OnTappedOnPicture(Node picture) => Pictures.OnTappedOnPicture(picture);
    public void DisableZoomedPicture() => Zoom.DisableZoomedPicture();
    public void DisableChooseTheme() => ToolTips.DisableChooseTheme();
    public void DisableHintToolTip() => ToolTips.DisableHintToolTip();
    public int GetOurRank() => TournamentTickets.GetOurRank();
    public void OpenGiftRescue() => Screens.Open<GiftRescuePopup>()?.Correct = View.CorrectBadge.Node;
    public void OnRewardeVideoWatchedResponse() => Effects.CoinShower();

    // The powers
    public void OnRevealLetterPowerButtonPressed() => Reveal.OnRevealLetterPowerButtonPressed();
    public void RevealletterPowerUsed() => Reveal.RevealletterPowerUsed();
    public void RevealLetter(int letterIndex) => Reveal.RevealLetter(letterIndex);
    public void OnSwapPowerButtonPressed() => Swap.OnSwapPowerButtonPressed();
    public void OnPictureSwapPowerClicked() => Swap.OnPictureSwapPowerClicked();
    public void DeselectSwapPower() => Swap.DeselectSwapPower();
    public void OnDeletePowerButtonPressed() => Delete.OnDeletePowerButtonPressed();
    public void OnDeletePowerUsed() => Delete.OnDeletePowerUsed();
    public void OnSpeakPowerButtonPressed() => SpeechPower.OnSpeakPowerButtonPressed();
    public void OnSpeakPowerSucceed() => SpeechPower.OnSpeakPowerSucceed();
    public void OnRewardeVideoPowerClaimed() => Combo.OnRewardeVideoPowerClaimed();
    public void OnPowersUnlockHelp() => Reveal.OnPowersUnlockHelp();

    public void UpdatePowerCount() => Array.ForEach(
        [GameDataType.HintPower, GameDataType.SwapImagePower, GameDataType.DeletePower, GameDataType.SpeakPower],
        PowerCounterUIUpdate.Raise);

    // A match
    public void MultiplayerManage(bool isMePlayer, int RoundNo, bool isGotIT, int CompleteTime = 0, bool isTimeUP = false) =>
        MatchRounds.Instance?.MultiplayerManage(isMePlayer, RoundNo, isGotIT, CompleteTime, isTimeUP);
    public void onRoundPopupRemove() => MatchRounds.Instance?.onRoundPopupRemove();
    public void ShowLoading(LoadingType loadingType) => MatchRounds.Instance?.ShowLoading(loadingType);
    public void DisableLoading() => MatchRounds.Instance?.DisableLoading();

    /// <summary>Closes the board to the player while a power or the zoom has it.</summary>
    public void TakeBoard() => BoardInput.Take();

    /// <summary>Opens the board again, unless its word was solved or its time ran out meanwhile.</summary>
    public void HandBackBoard() => BoardInput.HandBack();

    /// <summary>Loads the player's current level, or the current round of a match, onto a cleared board.</summary>
    public void LoadNextLevel()
    {
        ResetCurrentLevelData();
        LoadCurrentLevelData();
    }

    public void LoadNextDailyChallange()
    {
        ResetCurrentLevelData();
        LoadDailyChallangeData();
    }

    /// <summary>The board is cleared while the mode is still the daily one, which keeps a saved classic level.</summary>
    public void OnLoadClassicModeAfterDailyChallange()
    {
        ResetCurrentLevelData();
        (UserProfile.Instance.gameType, UserProfile.Instance.gameMode) = (GameType.NormalMode, GameModes.ClassicMode);
        LoadCurrentLevelData();
    }

    public void ResetCurrentLevelData()
    {
        DisableZoomedPicture();
        ReleaseOrientation();
        Loader.ClearBoard();
        Node.Descendants<LevelPart>().ToList().ForEach(part => part.OnBoardCleared());
        BoardInput.Close();
        Completion.Reopen();
        Check.ForgetMatch();
        Pause.StayInLevel();
        Moves.Settle();
        Countdown.EndRescue();
        RewardedAdListener.Instance.videoWatchedForThisLevel = false;
    }

    /// <summary>Returns to the menu when there is nothing to play.</summary>
    public void Leave() => Run(LeaveOnceOnTop());

    /// <summary>A solved daily puzzle is already paid, but only its complete screen counts it as played.</summary>
    public bool OnBackButton() => isHomeButtonPressed || !(PlayMode.IsDaily && isLevelCompleted);

    public bool TakeBackStep(StackManager stack) => new LevelFlowRule(stack).LeaveLevel();

    protected override void Awake() => Instances<Gameplay>.Register(this);

    protected override void OnEnable()
    {
        Stage.Input.MultiTouchEnabled = true;
        isAbTestHelp &= RemoteConfig.Values.abtest_gameplay_help != 0;
        UIAudioController.Instance.DisableBGSoundForUI(false);
    }

    protected override void Start() => Run(Open());

    protected override void OnDisable()
    {
        Stage.Input.MultiTouchEnabled = false;
        UIAudioController.Instance.DisableBGSoundForUI(false);
        ReleaseOrientation();
    }

    /// <summary>A flying reveal and a solved daily word hold the orientation, and cannot let go once their board is gone.</summary>
    private static void ReleaseOrientation() => OrientationDetector.Instance.UnlockOrientation(true);

    private IEnumerator<Wait> Open()
    {
        Stage.Display.StaysAwake = true;
        ReleaseOrientation();
        Dimmer.Set(Dimmer.Dimmed);
        if (!Prefs.HasKey(FirstStartKey))
        {
            Prefs.SetString(FirstStartKey, "done");
            FirebaseController.analytics.LogEventWithoutParameters(FirstStartKey);
        }

        yield return Wait.Seconds(OpeningWait);
        LoadingCover.Hide();
        if (PlayMode.IsMatch)
        {
            FirebaseController.analytics.LogModePlayedEvent("multiplayer");
        }

        After(0, PlayMode.IsDaily ? LoadDailyChallangeData : LoadCurrentLevelData);
    }

    private IEnumerator<Wait> LeaveOnceOnTop()
    {
        LoadingCover.Hide();
        InputController.Instance.EnableInput();
        yield return Wait.Until(() => IsOnTop);
        Pause.LeaveForHome();
        Screens.StepBack();
    }
}
