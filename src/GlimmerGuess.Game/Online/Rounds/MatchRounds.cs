namespace GlimmerGuess.Game.Online;

/// <summary>Runs the rounds of a match on the level screen: each side's result, the rush between them, and the next round.</summary>
public sealed class MatchRounds : LevelPart
{
    private Routine? replay;
    private DelayedCall? rushTimeOut;
    private bool hasStarted;

    public static MatchRounds? Instance => Instances<MatchRounds>.Current;

    public MatchHud Hud => Get<MatchHud>();

    /// <summary>Whether the opponent's results are handled as they come, or queued.</summary>
    /// <summary>Both sides may play the current round.</summary>
    public bool MultiplayerGameRedy { get; private set; }

    public bool isShowLoading { get; private set; }

    /// <summary>The last round whose result was handled for the player.</summary>
    public int meCurrentRoundN { get; private set; } = -1;

    /// <summary>The last round whose result was handled for the opponent.</summary>
    public int OtherCurrentRoundN { get; private set; } = -1;

    public int wordStartTime { get; set; }

    /// <summary>One side has solved this round, and the other is in its rush time.</summary>
    public bool OtherRushTimeFlag { get; private set; }

    /// <summary>The rounds whose own result has gone out.</summary>
    public HashSet<int> VLXInfoRPCManaged { get; } = [];

    private static GameController Hub => GameController.Instance;

    private static int RushSeconds => RemoteConfig.Values.multiplayer_RushTime;

    private GamePlayContoller Supervisor => Get<GamePlayContoller>();

    /// <summary>The start countdown has ended.</summary>
    public void Begin()
    {
        hasStarted = true;
        ReplayQueuedResults();
        ArmComputer();
    }

    /// <summary>Applies one side's result of a round. A round that was already handled for that side is ignored.</summary>
    /// <param name="CompleteTime">When a human opponent sent it, on the shared clock.</param>
    public void MultiplayerManage(bool isMePlayer, int RoundNo, bool isGotIT, int CompleteTime = 0, bool isTimeUP = false) =>
        Run(isMePlayer ? OwnResult(RoundNo, isGotIT, isTimeUP) : OpponentResult(RoundNo, isGotIT, CompleteTime));

    /// <summary>Applies a queued result: a round that the opponent took meanwhile is conceded.</summary>
    public void otherplayerManage(int RoundNo, bool isCorrect)
    {
        OtherCurrentRoundN = Math.Max(OtherCurrentRoundN, RoundNo);
        Hud.Opponent.Mark(RoundNo, isCorrect);
        Hub.SendVLXInfo(RoundNo, isSolved: false, wordStartTime);
        if (isCorrect)
        {
            meCurrentRoundN = RoundNo;
            Hud.Me.Mark(RoundNo, isSolved: false);
            MovePast(RoundNo);
        }
    }

    /// <summary>Starts the next round behind the round popup, which is about to close.</summary>
    public void onRoundPopupRemove()
    {
        if (Screens.Top == RoundScreenPopup.ScreenName)
        {
            Hud.MultiPlayerTimer.Node.Active = true;
            Hud.LiftAbovePopups(false);
            wordStartTime = OnlineMatch.Seconds;
            ArmComputer();
        }
    }

    public void RoundReady() => MultiplayerGameRedy = true;

    /// <summary>The round waits, for its start or for the other side to come back.</summary>
    public void AwaitRound() => MultiplayerGameRedy = false;

    public void ShowLoading(LoadingType type)
    {
        if (!isShowLoading)
        {
            isShowLoading = true;
            AwaitRound();
            Level.BoardInput.Close();
            Hud.Loadingbar.thisLoadingType = type;
            Hud.Loadingbar.Node.Active = true;
        }
    }

    public void DisableLoading()
    {
        if (isShowLoading)
        {
            isShowLoading = false;
            Level.HandBackBoard();
            Hud.Loadingbar.Node.Active = false;
            ShowLoadingInvok();
        }
    }

    public void ShowLoadingInvok() => Reschedule(1, ReplayQueuedResults);

    public void DisableSpeech() => Level.Speech.SpeakPowerInteractable(false);

    public void DestroyOtherScreen() => MatchExit.CloseScreensAbove(Level.Node);

    protected override void Awake()
    {
        Instances<MatchRounds>.Register(this);
        Level.Events.Loading += () => OtherRushTimeFlag = false;
        Level.Events.Loaded += OnRoundLoaded;
        Level.Events.PlayOpened += () => Hud.MultiPlayerTimer.Node.Active |= Screens.Top != RoundScreenPopup.ScreenName;
        Level.Events.RoundSolved += () => Run(OnMultiplayerRoundCompletes());
        Level.Events.BoardTouched += Hud.Chat.ClosePicker;

        Prefs.Increment(OnlineAccess.DemoMatchesKey);
        Prefs.SetInt(MatchKeys.FirstMatch, Math.Max(Prefs.GetInt(MatchKeys.FirstMatch), MatchKeys.FirstMatchShown));
    }

    private static void ArmComputer()
    {
        if (Constants.isAIPlayer)
        {
            AIManager.Instance.AIResetForSeedMode();
        }
    }

    private void OnRoundLoaded()
    {
        AIManager.Instance.LvlDifficulty = Level.CurrentLevelData.LvlDifficulty;
        Level.Speech.SpeakPowerInteractable(true);
        Hud.ShowRound(OnlineMatch.RoundIndex);
    }

    // A return from the background must not open play before the start countdown does.
    private void ReplayQueuedResults()
    {
        if (hasStarted && replay is not { IsRunning: true })
        {
            replay = Run(Hub.onVLXInfoManaged(this));
        }
    }

    internal void CancelTimeOuts()
    {
        Hud.MultiPlayerTimer.TimeUPCalledFlag = false;
        rushTimeOut?.Cancel();
    }

    private IEnumerator<Wait> OnMultiplayerRoundCompletes()
    {
        int round = OnlineMatch.RoundIndex;
        CancelTimeOuts();
        Hud.RushTime.Opacity = 0;
        Hud.MultiPlayerTimer.StopTimer();
        yield return Constants.mOneSecond;
        Hud.Chat.ClosePicker();
        CancelTimeOuts();
        DestroyOtherScreen();
        yield return Wait.Seconds(2);
        MultiplayerManage(isMePlayer: true, round, isGotIT: true);
        Level.Check.ForgetMatch();
    }

    private IEnumerator<Wait> OwnResult(int round, bool isSolved, bool isTimeUp)
    {
        Level.DisableZoomedPicture();
        if (meCurrentRoundN >= round || Supervisor.IMWinner != 0)
        {
            yield break;
        }

        bool isFirst = isSolved && !OtherRushTimeFlag;
        (meCurrentRoundN, OnlineMatch.RoundIndex, OtherRushTimeFlag) = (round, round, isSolved);
        CancelTimeOuts();
        Report(round, isSolved);
        yield return Wait.For(RoundAnimation(round, isSolved, isFirst, isTimeUp));

        // Catching up may have moved the match further on meanwhile.
        if (meCurrentRoundN == round)
        {
            MovePast(round);
        }
    }

    private void MovePast(int round)
    {
        OnlineMatch.RoundIndex = round + 1;
        Hud.Chat.ClosePicker();
        if (OnlineMatch.RoundIndex < OnlineMatch.Rounds)
        {
            Level.LoadNextLevel();
        }
    }

    private void Report(int round, bool isSolved)
    {
        Supervisor.PlayerCount += isSolved ? 1 : 0;
        Hub.SendSpeedModeTimer(0);
        Hub.SendVLXInfo(round, isSolved, wordStartTime);
        if (isSolved && Constants.isAIPlayer)
        {
            Hub.meWordCompleteTime[round] = OnlineMatch.Seconds - wordStartTime;
        }

        After(1, () => Hud.Me.Mark(round, isSolved));
    }

    private IEnumerator<Wait> RoundAnimation(int round, bool isSolved, bool isFirst, bool isTimeUp)
    {
        Hud.MultiPlayerTimer.Node.Active = false;
        Hud.LiftAbovePopups(true);
        InputController.Instance.DisableInputForDelay(3);
        DestroyOtherScreen();
        Level.BoardInput.Close();
        var popup = Screens.Open<RoundScreenPopup>()!;
        (popup.YouGotIt, popup.isShowTimer, popup.isTimeUP, popup.Answer) = (isSolved, isFirst, isTimeUp, Level.CurrentAnswer);
        yield return Constants.mPointFiveSecond;
        if (isFirst || isTimeUp)
        {
            yield return Wait.Seconds(RushSeconds);
        }

        if (Constants.isAIPlayer && isFirst && OtherRushTimeFlag)
        {
            AIManager.Instance.CancelInvokeOnAIPlayer();
            MultiplayerManage(isMePlayer: false, round, isGotIT: false);
        }

        yield return Constants.mPointOneSecond;
    }

    private IEnumerator<Wait> OpponentResult(int round, bool isSolved, int sentAt)
    {
        if (OtherCurrentRoundN >= round)
        {
            yield break;
        }

        OtherCurrentRoundN = round;
        if (isSolved && Constants.isAIPlayer)
        {
            while (isShowLoading)
            {
                yield return Wait.Frame;
            }

            Supervisor.OtherPlayerCount++;
        }

        Hud.Opponent.Mark(round, isSolved);
        if (isSolved && meCurrentRoundN < round)
        {
            OpenRush(round, sentAt);
        }
        else if (isSolved && round == OnlineMatch.RoundIndex)
        {
            OtherRushTimeFlag = false;
        }
    }

    private void OpenRush(int round, int sentAt)
    {
        void Miss() => MultiplayerManage(isMePlayer: true, round, isGotIT: false);

        // A word that is already spelled counts, though its result waits for the celebration.
        bool isSpelled = Level.isAnswerMatched && round == OnlineMatch.RoundIndex;
        if (!isSpelled && !Constants.isAIPlayer && OnlineMatch.Rooms.SharedClock >= (double)sentAt + RushSeconds)
        {
            Miss();
            return;
        }

        OtherRushTimeFlag = true;
        CancelTimeOuts();
        rushTimeOut = After(RushSeconds + 1, Miss);
        Sounds.Notification.Play();
        Hud.RushTime.Active = false;
        Hud.RushTime.Active = true;
        Hud.RushTime.Opacity = isSpelled ? 0 : 1;
        DisableSpeech();
    }
}
