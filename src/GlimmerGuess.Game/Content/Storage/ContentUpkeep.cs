namespace GlimmerGuess.Game.Content;

/// <summary>Clears out stored content at the start: what older versions left, and levels far behind the player.</summary>
internal static class ContentUpkeep
{
    private const string PackTablesKey = "CSVAssetBundlePatch";

    // Named after the number of packs, so that a version with more of them migrates again.
    private static readonly string PackLevelsKey = $"AssetLevels{Constants.TotalAssetsForGoogle}";

    public static void Migrate()
    {
        var records = Device.DataPath(UserDataManager.DownloadData_XML_Name);
        DeleteOnce(PackLevelsKey, Path.Join(ContentFolders.PackRanges, PackRangeList.FileName), records);
        DeleteOnce(PackTablesKey, records, ContentFolders.Online);
    }

    /// <summary>Deletes the pictures and whole tables below a level. Their records stay, so they are not fetched again.</summary>
    public static void DeleteLevels(int firstKept)
    {
        var levels = ContentFile.FoldersIn(ContentFolders.Pictures)
            .Where(path => Path.GetFileName(path).TryParseInt(firstKept) < firstKept);
        var tables = ContentFile.FilesIn(ContentFolders.Tables)
            .Where(path => Path.GetFileName(path).Split('_')[0].TryParseInt(firstKept) < firstKept - LevelSlot.Length);
        foreach (var path in levels.Concat(tables))
        {
            ContentFile.Delete(path);
        }
    }

    private static void DeleteOnce(string key, params string[] paths)
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetString(key, "done");
            Array.ForEach(paths, ContentFile.Delete);
        }
    }
}
