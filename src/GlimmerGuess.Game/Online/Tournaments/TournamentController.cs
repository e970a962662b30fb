namespace GlimmerGuess.Game.Online;

/// <summary>Holds the running tournament and the player's standing in it.</summary>
public sealed class TournamentController : Component
{
    public static readonly Notification OnTournamentStart = new();
    public static readonly Notification OnTournamentCloseEvent = new();

    public static TournamentController? Instance => Instances<TournamentController>.Current;

    public List<LeaderboardData> LeaderboardList { get; set; } = [];

    public int LeaderboardSlotLimit => 25;

    public bool IsTournamentstart { get; set; }

    public bool IsLeaderBoardFetch { get; set; }

    public bool IsTournamentComplete { get; set; }

    public int ModeScore { get; set; }

    public int CurrentScore { get; set; }

    /// <summary>The letters that were already right when an expert level timed out.</summary>
    public int ScoreToloose { get; set; }

    public bool IsTournamentAvailableForScore() => IsTournamentstart && IsLeaderBoardFetch && !IsTournamentComplete;

    public void ScoreUpdate(int Score) => (CurrentScore, ModeScore) = (Score, ModeScore + Score);

    public bool isTournamentIntroAvailable() => IsTournamentAvailableForScore();

    public IEnumerator<Wait> OpenTournamentIntro()
    {
        yield return Wait.Until(() => IsLeaderBoardFetch);
    }

    public void mainCall() => IsLeaderBoardFetch = false;

    public void ResetTournamentdata() => IsTournamentstart = IsLeaderBoardFetch = IsTournamentComplete = false;

    protected override void Awake() => Instances<TournamentController>.Claim(this);
}
