namespace GlimmerGuess.Game.Content;

/// <summary>The order of picture difficulties in which a level of the given difficulty offers its pictures.</summary>
public delegate IList<int> PicturePattern(LevelDifficulty difficulty);

/// <summary>
/// Turns the text of level and daily tables into records. Incomplete rows and picture entries are skipped, and so are rows that
/// the board cannot show, each with a log line.
/// </summary>
public static class TableParser
{
    private const int FewestLevelFields = 7;
    private const int DefaultKeyboardSize = 12;
    private const int SmallestDailyKeyboard = 8;
    private const int ShortestPictureId = 2;
    private const int ShortestAnswer = 2;
    private const int LongestAnswer = 12;

    public static IEnumerable<CsvFileParameter> Levels(string table, PicturePattern pattern) =>
        Levels(table, pattern, level => Log.Warning($"Level {level.LvlNo.ToText()} is left out: its answer or its keyboard cannot be played."));

    public static IEnumerable<CsvFileParameterDailyChallange> DailyPuzzles(string table) =>
        DailyPuzzles(table, puzzle => Log.Warning($"Daily puzzle {puzzle.LvlNo.ToText()} is left out: a word or a keyboard cannot be played."));

    /// <summary>A word that the keys can spell and the answer row can hold.</summary>
    public static bool IsPlayable(string answer) =>
        answer.Length is >= ShortestAnswer and <= LongestAnswer && answer.All(char.IsAsciiLetterUpper);

    /// <param name="dropped">Told of each row left out; a check that only looks passes null, so that loading alone logs.</param>
    internal static IEnumerable<CsvFileParameter> Levels(string table, PicturePattern pattern, Action<CsvFileParameter>? dropped) =>
        Rows(table).Where(fields => fields.Length >= FewestLevelFields)
            .Select(fields => Level(fields, pattern))
            .Where(level => Keeps(IsPlayable(level.answerWord) && FitsBoard(level.KeyBoardLettersLength), level, dropped));

    /// <inheritdoc cref="Levels(string, PicturePattern, Action{CsvFileParameter}?)"/>
    internal static IEnumerable<CsvFileParameterDailyChallange> DailyPuzzles(string table, Action<CsvFileParameterDailyChallange>? dropped) =>
        Rows(table).Where(fields => fields.Length >= 4).Select(fields => new CsvFileParameterDailyChallange
        {
            LvlNo = fields[0].TryParseInt(),
            MainWords = fields[1].ToUpperInvariant().Split(';'),
            ImagesIds = [.. fields[2].Split(';').Select(entry => entry.Split('_')[0])],
            KeyBoardLettersLength = [.. fields[3].Split(';').Select(size => Math.Max(size.TryParseInt(), SmallestDailyKeyboard))],
        }).Where(puzzle => Keeps(puzzle.MainWords.All(IsPlayable) && puzzle.KeyBoardLettersLength.All(FitsBoard), puzzle, dropped));

    /// <summary>Fills a level's two picture lists from entries of the form id_difficulty_side, in the pattern's order.</summary>
    public static void FillPictures(CsvFileParameter level, string column, IList<int> pattern)
    {
        var sides = column.Split(';')
            .Select(entry => entry.Split('_'))
            .Where(parts => parts is [_, var difficulty, var side, ..] && IsWhole(difficulty) && IsWhole(side))
            .OrderBy(parts => pattern.IndexOf(parts[1].TryParseInt()))
            .ToLookup(parts => parts[2].TryParseInt() == 1, parts => new ImageIdsAndDiffi(parts[0], parts[1].TryParseInt()));
        level.left_ImgIdsAndDifficultyList = [.. sides[false]];
        level.right_ImgIdsAndDifficultyList = [.. sides[true]];

        static bool IsWhole(string text) => int.TryParse(text, EnUs.Culture, out _);
    }

    private static bool FitsBoard(int keyboardSize) => keyboardSize is > 0 and <= BoardMetrics.MostKeys;

    private static bool Keeps<T>(bool isPlayable, T row, Action<T>? dropped)
    {
        if (!isPlayable)
        {
            dropped?.Invoke(row);
        }

        return isPlayable;
    }

    private static IEnumerable<string[]> Rows(string table) => table.Split('\n').Skip(1).Select(line => line.Split(','));

    private static CsvFileParameter Level(string[] fields, PicturePattern pattern)
    {
        var targetWords = fields[2].Split(';');
        var level = new CsvFileParameter
        {
            LvlNo = fields[0].TryParseInt(),
            answerWord = fields[1].ToUpperInvariant(),
            TargetWords = targetWords,
            splitWords = fields[3].Length > 0 ? fields[3].Split(';') : targetWords,
            LvlDifficulty = fields[5].TryParseInt() is (1 or 2) and var grade ? (LevelDifficulty)grade : LevelDifficulty.EASY,
            IncludeLetters = fields[6],
            ExcludeLetters = fields.ElementAtOrDefault(7) ?? "",
        };
        if (fields.Length > 8)
        {
            level.KeyBoardLettersLength = fields[8].TryParseInt() is > 0 and var size ? size : DefaultKeyboardSize;
        }

        FillPictures(level, fields[4], pattern(level.LvlDifficulty));
        if (fields.Length > 9)
        {
            SetPrimaryPictures(level, fields[9].Split(';'));
        }

        return level;
    }

    private static void SetPrimaryPictures(CsvFileParameter level, string[] ids)
    {
        var left = ids[0].Length >= ShortestPictureId ? ids[0] : null;
        var right = ids is [_, { Length: >= ShortestPictureId } second, ..] ? second : null;

        // A lone id belongs to whichever side lists it.
        var isRightHand = right is null && level.right_ImgIdsAndDifficultyList.Any(picture => picture.ImgIds.Trim() == left?.Trim());
        (level.leftPrimaryImage, level.rightPrimaryImage) = isRightHand ? (null, left) : (left, right);
    }
}
