namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Writes levels in the table format that the game reads.</summary>
public static class LevelTable
{
    private const string Header = "Level,Answer,TargetWords,SplitWords,Pictures,Difficulty,Include,Exclude,KeyboardSize,PrimaryPictures";

    public static string Write(IEnumerable<Level> levels) => Text([Header, .. levels.Select(Row)]);

    /// <summary>With LF only, on every system: the game would keep a CR as part of the last field.</summary>
    public static string Text(IEnumerable<string> rows) => string.Concat(rows.Select(row => row + '\n'));

    private static string Row(Level level)
    {
        var pictures =
            from side in Enumerable.Range(0, 2)
            from difficulty in Enumerable.Range(0, PictureDictionary.PicturesPerWord)
            select $"{level.PictureId(side, difficulty)}_{difficulty}_{side}";
        var primaries = level.Halves.Select((half, side) => half.Opening is { } opening ? level.PictureId(side, opening) : "");
        return string.Join(
            ',',
            level.Number,
            level.Answer,
            $"{level.Left.Pictured};{level.Right.Pictured}",
            level.Halves.Any(half => half.Caption != half.Pictured) ? $"{level.Left.Caption};{level.Right.Caption}" : "",
            string.Join(';', pictures),
            (int)level.Grade,
            "",
            "",
            Keyboards.SizeFor(level.Answer, level.Grade),
            string.Join(';', primaries).TrimEnd(';'));
    }
}
