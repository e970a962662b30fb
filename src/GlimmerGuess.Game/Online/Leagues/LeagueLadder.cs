namespace GlimmerGuess.Game.Online;

/// <summary>Which league a rank belongs to, and how far through it the rank is.</summary>
/// <param name="thresholds">League L covers the ranks from entry L - 1 up to, not including, entry L.</param>
public sealed class LeagueLadder(IReadOnlyList<int> thresholds)
{
    /// <summary>How many leagues have a name and pictures. Higher ones look like the last.</summary>
    public const int Count = 10;

    private static readonly string[] NameIds =
    [
        "txt_beginner", "txt_student", "txt_trainee", "txt_semiPro", "txt_professional",
        "txt_expert", "txt_scholar", "txt_master", "txt_grandmaster", "txt_champions",
    ];

    public static int Bound(int league) => Math.Clamp(league, 1, Count);

    public static string NameId(int league) => NameIds[Bound(league) - 1];

    public int LeagueOf(int rank)
    {
        if (rank <= 0 || thresholds.Count < 2)
        {
            return 1;
        }

        int reached = thresholds.TakeWhile(threshold => rank >= threshold).Count();
        return Math.Clamp(reached, 1, thresholds.Count - 1);
    }

    public int FirstRankOf(int league) => thresholds.ElementAtOrDefault(league - 1);

    /// <summary>From 0 at the league's first rank to 1 at the next league's.</summary>
    public float Progress(int rank, int league)
    {
        var (low, high) = (FirstRankOf(league), FirstRankOf(league + 1));
        if (high <= 0 || high == low)
        {
            return high < 0 ? 0 : 1f / Math.Max(high, 1);
        }

        int climbed = rank >= low ? rank - low : rank;
        return Math.Clamp((float)climbed / (high - low), 0, 1);
    }
}
