/*
 * Watches a match from InitGamePlay until its result is recorded. Against a player,
 * WatchConnection looks for fresh acknowledgements and OnResponse handles room news; against the
 * computer, the device being online is enough. The ways to an early end,
 * GameCompleteWhenOtherPlayerLeft and OnDisconnected, pass through CutShort, and results are
 * recorded by OnGameComplete. isGameCompleted marks a match cut short and calledGameComplete a
 * recorded result, and together they keep late news from changing the outcome.
 */
using static GlimmerGuess.Game.Online.NetworkManager;

namespace GlimmerGuess.Game.Online;

/// <summary>Supervises a running match: keeps the score, watches the connection, and ends the match exactly once.</summary>
public sealed class GamePlayContoller : LevelPart
{
    private const double LongestSilence = 7;

    /// <summary>
    /// The last acknowledgement seen. Any other value counts as a sign of life, and
    /// m_LastPhotonACKTimeReceived keeps when that was.
    /// </summary>
    private int m_LastPhotonACKTime = -1;
    private double m_LastPhotonACKTimeReceived;
    private bool calledGameComplete;
    private bool isWatching;

    public static GamePlayContoller? Instance => Instances<GamePlayContoller>.Current;

    public int PlayerCount { get; set; }

    public int OtherPlayerCount { get; set; }

    /// <summary>1 won, -1 lost, 0 while the match runs.</summary>
    public int IMWinner { get; private set; }

    /// <summary>The match was cut short: the opponent left, or the connection is gone.</summary>
    public bool isGameCompleted { get; private set; }

    /// <summary>
    /// Set when WatchConnection finds the link stalled. It decides what a disconnect means: a
    /// reason to reconnect if true, a lost match if false.
    /// </summary>
    public bool isOwnInternetSlow { get; private set; }

    public MatchScore Score => new(PlayerCount, OtherPlayerCount, Hub.meWordCompleteTime.Sum(), Hub.otherWordCompleteTime.Sum());

    private static GameController Hub => GameController.Instance;

    private static IRoomClient Rooms => OnlineMatch.Rooms;

    private MatchRounds Rounds => Get<MatchRounds>();

    public void NoteOpponentCount(int solved) =>
        UserProfile.Instance.otherPlayerProfileData.score = OtherPlayerCount = Math.Max(OtherPlayerCount, solved);

    /// <summary>Starts watching, and catches up with what befell the room while the level screen was loading.</summary>
    public void InitGamePlay()
    {
        // The room may have vanished, or the opponent left, before the level screen was up;
        // neither would be announced again. isWatching keeps a repeated call from starting a
        // second timer.
        if (!Constants.isAIPlayer && Rooms.Room is null)
        {
            MatchExit.ConnectionLost(Node);
        }
        else if (!Constants.isAIPlayer && !MatchRoom.IsFull)
        {
            GameCompleteWhenOtherPlayerLeft();
        }
        else if (!isWatching)
        {
            isWatching = true;
            Every(Constants.isAIPlayer ? 3 : 1, WatchConnection, firstAfter: 0);
        }
    }

    public void TryReconnect()
    {
        if (!isGameCompleted)
        {
            Rooms.ReconnectAndRejoin();
        }
    }

    public void OnLeaveGameClick() => NetworkManager.Instance.Disconnect();

    public void GameCompleteWhenOtherPlayerLeft()
    {
        // The win is counted inside the check, so a repeated notice, or one after a finished
        // match, adds nothing.
        if (CutShort())
        {
            Hub.GameCompleteMessage = "Other player left the game";
            Hub.PlayerTotalWin++;
            Rounds.Hud.ShowOpponentLeft();
            OnGameComplete(isPlayerWon: true, delay: 2);
        }
    }

    /// <summary>Records the result now, and opens the result screen after <paramref name="delay"/>. Later calls change nothing.</summary>
    public void OnGameComplete(bool isPlayerWon, float delay)
    {
        if (calledGameComplete)
        {
            return;
        }

        // Set first, because several ends can arrive close together and the first one is to stand.
        calledGameComplete = true;
        Hub.SendSpeedModeTimer(0);
        Hub.PhotonTimeSpeedMode = 0;
        Prefs.SetInt(MatchKeys.FirstMatch, MatchKeys.FirstMatchCompleted);
        IMWinner = isPlayerWon ? MatchOutcome.Won : MatchOutcome.Lost;
        UserProfile.Instance._UserProfileData.setMultiplayerMatchResult(IMWinner);
        InputController.Instance.DisableInputForDelay(4);
        // The outcome is put together after the delay, so it has the counts as they stand when the
        // result screen opens, while IMWinner is already fixed.
        After(delay, () =>
        {
            Hub.LastOutcome = new MatchOutcome(PlayerCount, OtherPlayerCount, IMWinner);
            MatchExit.Replace<WinnerScreen>(Node);
        });
    }

    protected override void Awake() => Instances<GamePlayContoller>.Register(this);

    protected override void OnEnable()
    {
        // Reports of solved rounds are heard against the computer as well; room news matters
        // against a player.
        Listen(GameController.OnOtherPlayerCompletedPieceReceived, OnOpponentResult);
        if (!Constants.isAIPlayer)
        {
            Listen(OnPhotonResponse, OnResponse);
        }
    }

    protected override void Start() => InitGamePlay();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isGameCompleted && OnlineMatch.IsAgainstPlayer && !Rounds.isShowLoading)
        {
            Hub.SendGamePauseStatus(isPaused);
        }
    }

    private void OnOpponentResult(RoundReport report)
    {
        // The time is noted before the round is processed, so that Score already includes it.
        Hub.NoteOpponentTime(report);
        Level.MultiplayerManage(isMePlayer: false, report.Round, report.IsSolved, report.SentAt);
    }

    // Every news of the room ends a pending attempt to reconnect; a disconnect may start a new one.
    private void OnResponse(PhotonResponses response)
    {
        switch (response)
        {
            case PhotonResponses.OnDisconnectedFromPhoton:
                OnDisconnected();
                break;
            case PhotonResponses.OnJoinedRoom:
                Cancel(TryReconnect);
                OnConnectionSound();
                break;
            case PhotonResponses.OnPhotonPlayerConnected:
                Cancel(TryReconnect);
                break;
            case PhotonResponses.OnPhotonPlayerDisconnected:
                Cancel(TryReconnect);
                GameCompleteWhenOtherPlayerLeft();
                break;
        }
    }

    private void OnDisconnected()
    {
        Cancel(TryReconnect);
        if (isOwnInternetSlow)
        {
            // Tries again each second until room news cancels it or the match is over. The cancel
            // above keeps repeated disconnects from piling up timers.
            Every(1, TryReconnect, firstAfter: 1);
        }
        else if (CutShort())
        {
            Hub.OtherPlayerTotalWin++;
            OnGameComplete(isPlayerWon: false, delay: 0.5f);
        }
    }

    // It goes on behind the overlay, because a stalled link may recover without ever disconnecting.
    private void WatchConnection()
    {
        if (isGameCompleted)
        {
            return;
        }

        // An unchanged acknowledgement isn't yet a fault. If the last new one came at 100 on the
        // shared clock, the overlay appears once the clock has passed 107, or immediately when the
        // device is offline.
        bool hasAnswered = Rooms.Room is not null && Rooms.LastAcknowledgement != m_LastPhotonACKTime;
        if (Constants.isAIPlayer ? Device.IsOnline : hasAnswered)
        {
            OnConnectionSound();
        }
        else if (!Device.IsOnline || Rooms.SharedClock - m_LastPhotonACKTimeReceived > LongestSilence)
        {
            isOwnInternetSlow = true;
            Level.ShowLoading(LoadingType.PlayerInternetCountDown);
        }
    }

    private void OnConnectionSound()
    {
        (m_LastPhotonACKTime, m_LastPhotonACKTimeReceived) = (Rooms.LastAcknowledgement, Rooms.SharedClock);
        isOwnInternetSlow = false;
        Level.DisableLoading();
    }

    private bool CutShort()
    {
        // Returns true once at most, to the first caller, and not at all when a normal result has
        // been recorded. Callers do their counting on that answer.
        if (isGameCompleted || calledGameComplete)
        {
            return false;
        }

        (isGameCompleted, Hub.isOtherPlayerConnected) = (true, false);
        return true;
    }
}
