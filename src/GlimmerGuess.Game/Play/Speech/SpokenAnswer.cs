namespace GlimmerGuess.Game.Play;

/// <summary>What the recognizer listens for, and which of its results count as the answer.</summary>
public static class SpokenAnswer
{
    private const string AnswerList = "answers";

    /// <summary>One extra character at the end, such as a plural S or a full stop, is forgiven.</summary>
    public static bool Matches(string heard, string answer)
    {
        var word = heard.Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant();
        return word == answer || (word.Length >= 2 && word[..^1] == answer);
    }

    /// <summary>
    /// Every answer of the game, so that a wrong guess is heard as some other word. The current answer comes first, to win
    /// over one that sounds the same.
    /// </summary>
    public static List<string> Vocabulary(string answer)
    {
        var tables = CsvDataReader.Instance;
        string[] words =
        [
            answer,
            .. Assets.Text(AnswerList).Split('\n', StringSplitOptions.RemoveEmptyEntries),
            .. tables.DailyChallangeLevels.SelectMany(puzzle => puzzle.MainWords),
            .. tables.LevelDataList.Concat(tables.MultiplayerLevelDataList).Select(level => level.answerWord),
        ];
        return [.. words.Distinct(StringComparer.OrdinalIgnoreCase)];
    }
}
