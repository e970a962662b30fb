namespace GlimmerGuess.Game.Online;

/// <summary>Ranks in which equal scores share a place and the next score skips it: 1, 2, 2, 4.</summary>
public static class CompetitionRank
{
    /// <summary>The player's rank among the best entries, or the rank of the last of them when the player is not one.</summary>
    public static int Of(Func<LeaderboardData, bool> isPlayer, IEnumerable<LeaderboardData> entries, int limit)
    {
        int rank = 1, previous = 0;
        foreach (var (place, entry) in entries.OrderByDescending(entry => entry.Score).ThenByDescending(isPlayer).Take(limit).Index())
        {
            rank = entry.Score == previous && previous != 0 ? rank : place + 1;
            previous = entry.Score;
            if (isPlayer(entry))
            {
                break;
            }
        }

        return rank;
    }
}
