using System.Globalization;

namespace GlimmerGuess.Game.Online;

/// <summary>Sends and receives the calls between the two games of a match. Against the computer it sends nothing.</summary>
public sealed class GameController : PhotonSingleton<GameController>, IRoomListener
{
    public const string RematchText = "txtPlayAgain";

    public static readonly Notification<string> OnChatMessageReceived = new();
    public static readonly Notification<string> OnRematchMessageReceived = new();
    public static readonly Notification<int> OnGameCompleteInfoReceived = new();
    public static readonly Notification<RoundReport> OnOtherPlayerCompletedPieceReceived = new();
    public static readonly Notification OnPlayerDataUpdate = new();

    private const string ChatCall = "ChatMessage";
    private const string TimerCall = "GetSpeedModeTimer";
    private const string RematchCall = "RematchMessage";
    private const string RematchStartCall = "RematchStartMessage";
    private const string RoundCall = "VLXInfo";
    private const string PauseCall = "PauseGame";
    private const string CompleteCall = "GameCompleteInfo";
    private const int NoWinnerYet = -2;

    // How far the peers' shared clocks may stand apart, in seconds.
    private const float ClockSlack = 2;

    // The round popup's shortest stay between two rounds, in seconds.
    private const float ShortestRoundPopup = 3;

    // What the opponent's reports have shown so far: its last round and its solves. Each new report may add one of each.
    private int opponentRound = -1;
    private int opponentSolved;

    public RoomPlayer? otherPlayer { get; set; }

    public string OtherPlayerName { get; set; } = "";

    public string GameCompleteMessage { get; set; } = "";

    public int PlayerTotalWin { get; set; }

    public int OtherPlayerTotalWin { get; set; }

    public bool isOtherPlayerConnected { get; set; }

    public bool isOtherPlayerGamePause { get; private set; }

    public int isOtherPlayerWinnerManage { get; private set; } = NoWinnerYet;

    /// <summary>Both players agreed to play again.</summary>
    public bool doRematch { get; set; }

    /// <summary>The opponent has begun the rematch search.</summary>
    public bool doRematchStart { get; set; }

    /// <summary>When the opponent's round timer started, on the shared clock; 0 while it is not running.</summary>
    public float PhotonTimeSpeedMode { get; set; }

    /// <summary>Seconds taken in each round; 0 for one not solved.</summary>
    public List<int> meWordCompleteTime { get; } = [];

    /// <inheritdoc cref="meWordCompleteTime"/>
    public List<int> otherWordCompleteTime { get; } = [];

    /// <summary>The opponent's results that arrived while the level screen was not ready for them.</summary>
    public List<RoundReport> VLXInfoList { get; } = [];

    /// <summary>Outlives the level screen, for the result screen.</summary>
    public MatchOutcome LastOutcome { get; set; }

    public void SendChatMessage(string emojiId) => Send(ChatCall, emojiId, buffered: false);

    public void SendSpeedModeTimer(float startedAt) => Send(TimerCall, startedAt);

    public void AskForRematch() => Send(RematchCall, RematchText);

    public void StartForRematch(bool hasStarted) => Send(RematchStartCall, hasStarted);

    public void SendGameCompleteInfo(int winner) => Send(CompleteCall, winner);

    public void SendVLXInfo(int round, bool isSolved, int roundStart)
    {
        if (OnlineMatch.IsAgainstPlayer)
        {
            int now = OnlineMatch.Seconds;
            int solved = GamePlayContoller.Instance?.PlayerCount ?? 0;
            var report = new RoundReport(round, solved, isSolved, now, isSolved ? now - roundStart : 0);
            NoteSeconds(meWordCompleteTime, report);
            MatchRounds.Instance?.VLXInfoRPCManaged.Add(round);
            Send(RoundCall, report.ToString());
        }
    }

    public void NoteOpponentTime(RoundReport report) => NoteSeconds(otherWordCompleteTime, report);

    public void SendGamePauseStatus(bool isPaused)
    {
        if (isPaused)
        {
            SendSpeedModeTimer(0);
            MatchRounds.Instance?.AwaitRound();
        }
        else
        {
            MatchRounds.Instance?.ShowLoadingInvok();
        }

        Send(PauseCall, isPaused);
    }

    public void ResetForNewMatch()
    {
        var profile = UserProfile.Instance;
        GameCompleteMessage = OtherPlayerName = "";
        PlayerTotalWin = OtherPlayerTotalWin = profile.otherPlayerProfileData.score = profile.MePlayerProfileData.score = 0;
        PhotonTimeSpeedMode = 0;
        profile.currentRoundNo = 1;
        isOtherPlayerWinnerManage = NoWinnerYet;
        isOtherPlayerGamePause = false;
        (opponentRound, opponentSolved) = (-1, 0);
        PrepareSolveTimes(rounds: 0);
    }

    /// <summary>Fixes the number of rounds; a result already queued for a round beyond them is dropped.</summary>
    public void PrepareSolveTimes(int rounds)
    {
        foreach (var times in (List<int>[])[meWordCompleteTime, otherWordCompleteTime])
        {
            times.Clear();
            times.AddRange(new int[rounds]);
        }

        VLXInfoList.RemoveAll(report => report.Round >= rounds);
    }

    public void InvokPlayerInfoUpdateEvet() => OnPlayerDataUpdate.Raise();

    public void SetOtherPlayerImage(string socialId) => FacebookManager.Instance.GetFacebookImageFromId(socialId);

    // A call of an unknown name, or with a payload of the wrong type, is dropped. A number may come in any form that holds it.
    void IRoomListener.OnRemoteCall(RoomPlayer sender, string method, object payload)
    {
        switch (method, payload)
        {
            case (ChatCall, string emojiId) when IsEmoji(emojiId):
                OnChatMessageReceived.Raise(emojiId);
                break;
            case (TimerCall, _) when RoomNumber.TryFloat(payload, out float startedAt) && IsRoundStart(startedAt):
                PhotonTimeSpeedMode = startedAt;
                break;
            case (RematchCall, RematchText):
                OnRematchMessageReceived.Raise(RematchText);
                break;
            case (RematchStartCall, bool hasStarted):
                doRematchStart = hasStarted;
                break;
            case (RoundCall, string text) when RoundReport.Parse(text, RoundsInPlay) is { } report:
                Receive(report);
                break;
            case (PauseCall, bool isPaused):
                isOtherPlayerGamePause = isPaused;
                break;
            case (CompleteCall, _)
                when RoomNumber.TryInt(payload, out int winner) && OnGameCompleteInfoReceived.HasListeners && IsLevelReady:
                OnGameCompleteInfoReceived.Raise(winner);
                break;
            case (CompleteCall, _) when RoomNumber.TryInt(payload, out int winner):
                isOtherPlayerWinnerManage = winner;
                break;
            default:
                Log.Warning($"The other player's call {method} with a {payload.GetType().Name} cannot be read, so it is dropped.");
                break;
        }
    }

    private static bool IsEmoji(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number is >= 1 and <= GameplayChat.EmojiCount;

    // A round timer starts in the current round: neither later than now nor longer ago than a round lasts. An earlier one would
    // end this side's round at once, a later one does not count.
    private static bool IsRoundStart(float startedAt)
    {
        var now = (float)OnlineMatch.Rooms.SharedClock;
        return startedAt == 0
            || (startedAt > 0 && startedAt <= now + ClockSlack
                && startedAt >= now - RemoteConfig.Values.multiplayer_GamePlayTime - ClockSlack);
    }

    /// <summary>
    /// Whether a report is one the match can hold: the opponent's next round at most, and not past the round that this side is
    /// playing; a count of solves no greater than the rounds played, and at most one above the last.
    /// </summary>
    private bool IsPossible(RoundReport report, out string fault)
    {
        // While the screen is not ready the opponent may lawfully go ahead; catching up then concedes those rounds. So it may be
        // only as far ahead as the shared clock allows since the match began.
        int lastOwn = MatchRounds.Instance is { MultiplayerGameRedy: true } rounds ? rounds.meCurrentRoundN : int.MaxValue - 1;
        fault = report switch
        {
            _ when report.Round > opponentRound + 1 => "skips a round",
            _ when report.Round > lastOwn + 1 => "is for a round that has not started here",
            _ when !IsLevelReady && !HasHadTimeFor(report.Round) => "is for a round that cannot have been played yet",
            _ when report.SolvedCount > Math.Max(report.Round, opponentRound) + 1 => "counts more solves than rounds played",
            _ when report.SolvedCount > opponentSolved + 1 => "counts more than one new solve",
            _ => "",
        };
        return fault.Length == 0;
    }

    // No report before play starts (give or take the clocks' slack); after that, each round takes at least the rush that follows a solve and the round popup.
    private static bool HasHadTimeFor(int round)
    {
        double now = OnlineMatch.Rooms.SharedClock;
        return MatchRoom.StartSecond is int start
            && now >= start + (round * (RemoteConfig.Values.multiplayer_RushTime + ShortestRoundPopup)) - ClockSlack;
    }

    private static bool IsLevelReady => MatchRounds.Instance is { MultiplayerGameRedy: true };

    // The opponent can rewrite the room's count at any time, so it only counts until the match has loaded.
    private int RoundsInPlay => otherWordCompleteTime.Count > 0 ? otherWordCompleteTime.Count : MatchRoom.Rounds;

    // Catching up reports a round once more as missed, which must not wipe its solve time from the tie-break.
    private static void NoteSeconds(List<int> times, RoundReport report) =>
        times[report.Round] = Math.Max(times[report.Round], report.Seconds);

    private static void Send(string call, object payload, bool buffered = true)
    {
        if (OnlineMatch.IsAgainstPlayer)
        {
            Rooms.Call(call, payload, buffered);
        }
    }

    private void Receive(RoundReport report)
    {
        if (!IsPossible(report, out string fault))
        {
            Log.Warning($"The other player's round result {report} {fault}, so it is dropped.");
            return;
        }

        (opponentRound, opponentSolved) = (Math.Max(opponentRound, report.Round), Math.Max(opponentSolved, report.SolvedCount));
        GamePlayContoller.Instance?.NoteOpponentCount(report.SolvedCount);
        if (OnOtherPlayerCompletedPieceReceived.HasListeners && IsLevelReady)
        {
            OnOtherPlayerCompletedPieceReceived.Raise(report);
        }
        else if (!VLXInfoList.Exists(queued => queued.Round == report.Round))
        {
            VLXInfoList.Add(report);
        }
    }
}
