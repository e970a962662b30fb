namespace GlimmerGuess.Game.Online;

/// <summary>Ranks in which equal scores share a place and the next score skips it: 1, 2, 2, 4.</summary>
public static class CompetitionRank
{
    /// <summary>The best entries with their ranks. The player stands first among equal scores.</summary>
    public static List<(LeaderboardData Entry, int Rank)> Standings(
        Func<LeaderboardData, bool> isPlayer, IEnumerable<LeaderboardData> entries, int limit)
    {
        var sorted = entries.OrderByDescending(entry => entry.Score).ToList();
        if (sorted.FindIndex(entry => isPlayer(entry)) is >= 0 and var own)
        {
            var first = FirstWith(sorted[own].Score);
            (sorted[first], sorted[own]) = (sorted[own], sorted[first]);
        }

        return [.. sorted.Take(limit).Select(entry => (entry, FirstWith(entry.Score) + 1))];

        int FirstWith(int score) => sorted.FindIndex(entry => entry.Score == score);
    }

    /// <summary>The player's rank among the best entries, or the rank of the last of them when the player is not one.</summary>
    public static int Of(Func<LeaderboardData, bool> isPlayer, IEnumerable<LeaderboardData> entries, int limit)
    {
        var standings = Standings(isPlayer, entries, limit);
        return standings.Count == 0 ? 1 : standings.FirstOrDefault(standing => isPlayer(standing.Entry), standings[^1]).Rank;
    }

    /// <summary>The rank that a score holds on a board; null when nobody has it.</summary>
    public static int? OfScore(int score, IReadOnlyCollection<LeaderboardData> entries) =>
        entries.Any(entry => entry.Score == score) ? entries.Count(entry => entry.Score > score) + 1 : null;
}
