/*
 * Builds the paths of stored content by joining fixed names to the data folder. Existing files are
 * found by these exact spellings, so a changed name would leave them behind unread.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>The folders, below the data folder, in which fetched level content is kept.</summary>
public static class ContentFolders
{
    public static string Tables => Device.DataPath("CSV");

    public static string Pictures => Device.DataPath("LevelData");

    public static string PackRanges => Device.DataPath("ZipDataCsv");

    /// <summary>
    /// Parent of the online tables and pictures, so deleting it removes both.
    /// </summary>
    public static string Online => Device.DataPath("Multiplayer");

    public static string OnlineTables => Path.Join(Online, "CSV");

    public static string OnlinePictures => Path.Join(Online, "LevelData");

    public static string DailyTables => Device.DataPath("DailyChallange", "CSV");

    public static string DailyPictures => Device.DataPath("DailyChallange", "LevelData");

    public static string CreatorTable => Device.DataPath("glimmerguess.csv");

    public static string CreatorPictures => Device.DataPath("TestImages");
}
