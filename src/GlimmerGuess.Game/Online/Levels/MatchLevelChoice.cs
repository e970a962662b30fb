namespace GlimmerGuess.Game.Online;

/// <summary>Which levels a match may use: easy ones at first, then medium, then the week's, and none met lately.</summary>
internal static class MatchLevelChoice
{
    private const int LastGentleMatch = 5;
    private const int AmpleCandidates = 10;

    /// <summary>In table order. A row that passes both of a tier's rules is listed twice.</summary>
    public static List<CsvFileParameter> Candidates(IReadOnlyList<CsvFileParameter> table, int matchesPlayed, ICollection<int> recent)
    {
        LevelDifficulty? difficulty = matchesPlayed switch
        {
            < MatchKeys.BeginnerMatches => LevelDifficulty.EASY,
            <= LastGentleMatch => LevelDifficulty.MEDIUM,
            _ => null,
        };
        var suitable = table.Where(row => !recent.Contains(row.LvlNo) && (difficulty is null || row.LvlDifficulty == difficulty)).ToList();
        var weekly = suitable.FindAll(row => table.Count <= Constants.TotalInGameLevels || row.LvlNo > Constants.TotalInGameLevels);
        var first = difficulty is null ? weekly : suitable.FindAll(row => row.LvlNo <= Constants.TotalInGameLevels);
        return first.Count >= AmpleCandidates ? first : [.. first, .. weekly];
    }

    /// <summary>One row a round, all different where the candidates allow it; none for an empty table.</summary>
    public static List<CsvFileParameter> Pick(IReadOnlyList<CsvFileParameter> table, int matchesPlayed, ICollection<int> recent, int rounds)
    {
        var candidates = Candidates(table, matchesPlayed, recent) is { Count: > 0 } found ? found : [.. table];
        Dice.Shuffle(candidates);
        candidates = [.. candidates.Distinct()];
        List<CsvFileParameter> picks =
            [.. Enumerable.Range(0, candidates.Count > 0 ? rounds : 0).Select(round => candidates[round % candidates.Count])];
        if (matchesPlayed <= LastGentleMatch)
        {
            picks.ForEach(PutEasyPicturesFirst);
        }

        return picks;
    }

    private static void PutEasyPicturesFirst(CsvFileParameter row)
    {
        foreach (var side in (List<ImageIdsAndDiffi>[])[row.right_ImgIdsAndDifficultyList, row.left_ImgIdsAndDifficultyList])
        {
            var ordered = side.OrderBy(picture => picture.ImgDifficulty is >= 0 and <= 2 ? picture.ImgDifficulty : -1).ToList();
            side.Clear();
            side.AddRange(ordered);
        }
    }
}
