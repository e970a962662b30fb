/*
 * Works as a chain of callbacks: the version list arrives, the files of the version after the
 * applied one are requested, and each is checked or unpacked, then stored. Pictures go straight to
 * the daily picture folder, while tables wait apart. ListOfDailyChallangeFiles tracks what is
 * outstanding, and once it empties the tables move to the live folder and the version is recorded.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>Fetches the next pack of daily puzzles when the player nears the end of those they have. The next start loads it.</summary>
public sealed class DailyPackDownloads(LevelDownloadHandler downloads)
{
    public const string Folder = "DailyChallange";
    public const string AppliedVersionKey = "LastDailyChallangeVersion";

    private const int PuzzlesInReserve = 15;

    /// <summary>The files that are still awaited.</summary>
    private List<FileVersionData> ListOfDailyChallangeFiles = [];

    public void DownloaddailyChallangeData() => ContentCloud.ListVersions(Folder, AfterDownloadingDailyChalangeList);

    private void AfterDownloadingDailyChalangeList(List<FileVersionData>? files)
    {
        downloads.IsUpdateRunning = files is not null;
        if (files is null)
        {
            return;
        }

        var applied = Prefs.GetInt(AppliedVersionKey);
        // With 100 puzzles loaded this is 85, so reaching 86 starts a fetch and reaching 85 does
        // not.
        var reserveStart = CsvDataReader.Instance.DailyChallangeLevels.Count - PuzzlesInReserve;
        var reached = UserProfile.Instance.LastDailyChallangeLevelUnlocked;
        Log.Debug($"Levelno==={reserveStart}==={reached}");
        if (applied == 0 || reached > reserveStart)
        {
            var next = files.FindAll(file => file.version == applied + 1);
            // A copy, filled before the first request: storing a file removes it from this list,
            // which must neither disturb the loop over next nor empty early.
            ListOfDailyChallangeFiles = [.. next];
            next.ForEach(DownloadDailyChallangeDataHelper);
        }
    }

    private void DownloadDailyChallangeDataHelper(FileVersionData fvd) =>
        ContentCloud.Fetch(fvd.FolderIn(Folder), fvd.filename, data => Unpack(data, fvd), data => AfterDownloadDailyChallangeData(data, fvd));

    /// <summary>Checks a table, or unpacks an archive; off the main thread.</summary>
    private static ReceivedFile Unpack(byte[] data, FileVersionData file)
    {
        if (file.isCSV)
        {
            ReceivedTable.CheckDailyPuzzles(data);
            return new(data, []);
        }

        return new([], ReceivedLevel.InArchive(data, _ => PictureForm.Encoded));
    }

    private void AfterDownloadDailyChallangeData(ReceivedFile data, FileVersionData fvd)
    {
        // The order matters: a file that fails to store stays in the list, so the pack is not
        // applied and its version remains the next to fetch.
        if (ContentFile.TryStore(fvd.filename, () => DailyChallangeDownloadResponse(data, fvd))
            && ListOfDailyChallangeFiles.Remove(fvd)
            && ListOfDailyChallangeFiles.Count == 0)
        {
            ContentFile.TryStore($"daily pack {fvd.version}", () => Apply(fvd.version));
        }
    }

    // Tables wait in the version's folder, so that no puzzle is offered before its picture is there.
    private static void DailyChallangeDownloadResponse(ReceivedFile data, FileVersionData file)
    {
        if (file.isCSV)
        {
            StoredTable.Write(file.KeptFolderIn(Folder), file.filename, data.Table);
        }
        else
        {
            data.Levels.ForEach(puzzle => puzzle.AddTo(ContentFolders.DailyPictures));
        }
    }

    private static void Apply(int version)
    {
        // Also picks up tables still waiting from earlier versions.
        foreach (var stored in FileVersionData.StoredVersions(Folder).Where(stored => stored <= version))
        {
            DailChallangeDowloadingDone(stored);
        }

        ContentFile.Delete(PathOf(version));
        // Comes last, so that a failed move leaves the old version number in place.
        Prefs.SetInt(AppliedVersionKey, version);
    }

    private static void DailChallangeDowloadingDone(int versionNo) =>
        StoredTable.MoveAll(Path.Join(PathOf(versionNo), ContentCloud.TableFolder), ContentFolders.DailyTables);

    private static string PathOf(int version) => Device.DataPath(FileVersionData.VersionFolder(Folder, version));
}
