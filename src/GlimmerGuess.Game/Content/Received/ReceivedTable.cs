using System.Text;
using System.Text.Unicode;

namespace GlimmerGuess.Game.Content;

/// <summary>Refuses a damaged table with an <see cref="InvalidDataException"/>, before it can replace a sound one.</summary>
public static class ReceivedTable
{
    private const int LevelFields = 9;
    private const int DailyFields = 4;
    private const int RangeFields = 2;

    public static void CheckLevels(byte[] table) =>
        Check(table, LevelFields, text => TableParser.Levels(text, PicturePatterns.Online, dropped: null).Any(level => level.LvlNo > 0));

    /// <summary>The table, once <see cref="CheckLevels"/> has passed it.</summary>
    public static byte[] CheckedLevels(byte[] table)
    {
        CheckLevels(table);
        return table;
    }

    public static void CheckDailyPuzzles(byte[] table) =>
        Check(table, DailyFields, text => TableParser.DailyPuzzles(text, dropped: null).Any(puzzle => puzzle.LvlNo > 0));

    public static void CheckRanges(byte[] table) => Check(table, RangeFields, text => ZipFileData.Parse(text).Any());

    /// <summary>The list, once <see cref="CheckRanges"/> has passed it.</summary>
    public static byte[] CheckedRanges(byte[] table)
    {
        CheckRanges(table);
        return table;
    }

    private static void Check(byte[] table, int fullRow, Func<string, bool> hasRows)
    {
        BoundedRead.Check(table.Length, ContentLimits.MostTableLength, "The table");
        var text = Encoding.UTF8.GetString(table);
        if (!Utf8.IsValid(table) || text.Contains('\0') || !hasRows(text) || EndsMidRow(text, fullRow))
        {
            throw new InvalidDataException("The table is truncated or corrupt.");
        }
    }

    // A table carries no length, so a cut shows only as a last line that is unfinished and short.
    private static bool EndsMidRow(string text, int fullRow) =>
        text.Split('\n') is [.., var before, var last]
        && !string.IsNullOrWhiteSpace(last)
        && last.Split(',').Length < Math.Min(before.Split(',').Length, fullRow);
}
