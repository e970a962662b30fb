using System.Globalization;

namespace GlimmerGuess.Game.Content;

/// <summary>Where the content builder puts the level content and the game finds it.</summary>
public static class PackagedContent
{
    // Resources, named without their extension.
    public const string NormalTable = "Levels/LevelCsv_NormalLevel";
    public const string AbTestTable = "Levels/LevelCsv_AbTest";
    public const string DailyTable = "Levels/DailyChallangeCSV";
    public const string PackRangeList = "Levels/PlayAssetSlotCSV";

    // Below the raw-file folder.
    public const string AbTestFolder = "ABTest";
    public const string DailyBundle = "dailychallange";

    /// <summary>The A/B table has bundles of its own up to this level.</summary>
    public const int LastAbTestLevel = 30;

    /// <summary>What the menu card shows while it has no level; the last one is the right-hand picture.</summary>
    public static IReadOnlyList<string> FallbackPictures { get; } = [.. Enumerable.Range(0, 5).Select(index => $"Levels/Fallback{index}")];

    /// <summary>Such as "12_apple": the name of a level's bundle, and of its folder in a pack or an archive.</summary>
    public static string LevelName(int level, string? answer) =>
        string.Create(CultureInfo.InvariantCulture, $"{level}_{answer?.ToLowerInvariant()}");
}
