namespace GlimmerGuess.Game.Online;

/// <summary>One player on a tournament's leaderboard.</summary>
public sealed class LeaderboardData
{
    public string UniqueId = "";
    public string UserName = "";
    public int Score;
    public int AvtarId;
}
