/*
 * Names the preferences that carry a tournament's state from one run to the next. StoredTournament
 * keeps the id, times, reward and score under them, while the controller and the intro screen add
 * what has been shown. StoredTournament.Forget deletes just the keys listed in OfOneTournament, so
 * a new key outlives its tournament unless it is added there.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The stored keys of tournaments.</summary>
public static class TournamentKeys
{
    public const string Running = "IsTournamentRunning";
    public const string Id = "Tournament_Id";
    public const string StartTime = "Tournament_StartTime";
    public const string EndTime = "Tournament_EndTime";
    public const string Reward = "Reward";
    public const string Slot = "SlotNo";
    public const string Score = "TournamentScore";
    public const string PreviousScore = "TournamentScoreOld";

    /// <summary>Set from joining until the result has been shown.</summary>
    public const string ResultOwed = "IsRewardAvailabe";
    public const string Badge = "IsTournamentBadge";
    public const string JoinNoticeShown = "LeaderboardStartNotification";
    public const string IntroShown = "LeaderBoardTournamentOver";
    /// <summary>
    /// Kept when a tournament is forgotten, unlike IntroShown, so the intro leads on to the profile
    /// editor only the first time.
    /// </summary>
    public const string IntroEverShown = "LeaderBoardTournamentOverName";
    public const string RankLastShown = "EndlessOldRank";
    public const string RankBeforeLevel = "LeaderboardOldRank";
    public const string BoardOpenings = "Leaderboard_Counter";
    public const string CheckedAfterLevel = "TournamentCheckLevelComplete";

    /// <summary>Those that go when a tournament is forgotten.</summary>
    public static IReadOnlyList<string> OfOneTournament { get; } =
    [
        Id, StartTime, EndTime, Running, Score, IntroShown, "CompeteWithOther", ResultOwed, Badge, RankLastShown, RankBeforeLevel,
        "SloatUserLimit", Reward, Slot,
    ];
}
