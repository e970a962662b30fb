namespace GlimmerGuess.Game.Core;

/// <summary>The folders that the game keeps in the data folder, parents before what they hold.</summary>
internal static class DataFolders
{
    public static IEnumerable<string> Kept =>
    [
        ContentFolders.Tables,
        ContentFolders.Pictures,
        ContentFolders.PackRanges,
        ContentFolders.Online,
        ContentFolders.OnlineTables,
        ContentFolders.OnlinePictures,
        Device.DataPath(DailyPackDownloads.Folder),
        ContentFolders.DailyTables,
        ContentFolders.DailyPictures,
        Device.DataPath(LevelUpdates.Folder),
        ContentFolders.CreatorPictures,
        DownloadLevelsFromServer.UnpackFolder,
        SoundCache.FolderPath,
        UserDataManager.ShareBannerPath,
        Device.DataPath(SharedPictures.Folder),
        Device.DataPath(CatalogueStore.CacheFolder),
        Path.GetDirectoryName(CatalogueStore.TablePath)!,
        .. new CataloguePictures().Shelves.Select(shelf => shelf.FolderPath),
        StaticVideoAdsController.FolderPath,
    ];

    /// <summary>Call before anything is loaded, so that every later write finds its folder free.</summary>
    public static void ClaimAll()
    {
        foreach (var path in Kept)
        {
            Claim(path);
        }
    }

    /// <summary>For a folder whose name comes with what it holds, as an update's version does: call before writing below it.</summary>
    public static void Claim(string path) => KeptFolder.Claim(path, Time.UtcNow, line => Log.Warning(line));
}
