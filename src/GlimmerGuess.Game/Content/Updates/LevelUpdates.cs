namespace GlimmerGuess.Game.Content;

/// <summary>Fetches replacements for the cloud levels that the player holds and has ahead, and applies them once all are in.</summary>
public sealed class LevelUpdates(LevelDownloadHandler downloads)
{
    public const string Folder = "Update";
    public const string AppliedVersionKey = "LastXmlVersion";

    /// <summary>The files that are still awaited.</summary>
    private List<FileVersionData> lstFileVersions = [];
    private bool doneUpdate;

    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    public void CheckForUpdatesInLevel() => ContentCloud.ListVersions(Folder, AfterListUpdate);

    /// <summary>Applies whatever an interrupted run has left on the device.</summary>
    public void ProcessPreviousUpdateIfAny() => ApplyUpTo(int.MaxValue, _ => AfterDoneUpdate());

    private void AfterListUpdate(List<FileVersionData>? files)
    {
        downloads.IsUpdateRunning = files is not null;
        var newer = files?.FindAll(file => file.version > Prefs.GetInt(AppliedVersionKey)) ?? [];
        if (newer.Count == 0)
        {
            return;
        }

        var maxversion = newer.Max(file => file.version);
        lstFileVersions = [.. newer];
        newer.ForEach(file => DownloadUpdateVersion(file, maxversion));
    }

    private void DownloadUpdateVersion(FileVersionData fvd, int maxversion)
    {
        if (!Concerns(fvd))
        {
            Settle(fvd, maxversion);
            return;
        }

        // A file that fails or arrives damaged stays awaited, so the next start tries the whole update again.
        ContentCloud.Fetch(fvd.FolderIn(Folder), fvd.filename, data => Check(data, fvd), data =>
        {
            if (ContentFile.TryStore(fvd.filename, () => UpdateDownloadResponse(data, fvd)))
            {
                Settle(fvd, maxversion);
            }
        });
    }

    private bool Concerns(FileVersionData file)
    {
        var name = Path.GetFileNameWithoutExtension(file.filename);
        var level = (file.isCSV ? name.Split('_').ElementAtOrDefault(1) : name).TryParseInt();
        var isHeld = file.isCSV
            ? File.Exists(Path.Join(ContentFolders.Tables, file.filename))
            : downloads.DownloadLevelList.Exists(record => record.LevelNo >= level);
        return isHeld && level > Constants.TotalLevelsInPlayAssets && level >= CurrentLevel;
    }

    /// <summary>Off the main thread: the archive is kept as it came, to be unpacked once the whole update is in.</summary>
    private static byte[] Check(byte[] data, FileVersionData file)
    {
        if (file.isCSV)
        {
            ReceivedTable.CheckLevels(data);
        }
        else
        {
            _ = UpdateInstaller.LevelsIn(ZipReader.Read(data));
        }

        return data;
    }

    private static void UpdateDownloadResponse(byte[] data, FileVersionData file)
    {
        var folder = file.KeptFolderIn(Folder);
        if (file.isCSV)
        {
            StoredTable.Write(folder, file.filename, data);
        }
        else
        {
            AtomicFile.WriteAllBytes(Path.Join(folder, file.filename), data);
        }
    }

    private void Settle(FileVersionData file, int maxversion)
    {
        lstFileVersions.Remove(file);
        if (lstFileVersions.Count == 0 && !doneUpdate)
        {
            doneUpdate = true;
            downloads.Run(DoneDownloadingUpdate(maxversion));
        }
    }

    private IEnumerator<Wait> DoneDownloadingUpdate(int maxversion)
    {
        yield return Constants.mPointFiveSecond;
        ApplyUpTo(maxversion, isApplied =>
        {
            AfterDoneUpdate();
            if (isApplied)
            {
                Prefs.SetInt(AppliedVersionKey, maxversion);
            }
        });
    }

    /// <summary>
    /// Applies the stored versions in order, each unpacked off the main thread, and stops at the first that fails;
    /// <paramref name="done"/> hears whether all were applied.
    /// </summary>
    private void ApplyUpTo(int maxversion, Action<bool> done) =>
        ApplyEach(new(FileVersionData.StoredVersions(Folder).Where(version => version <= maxversion)), done);

    private void ApplyEach(Queue<int> versions, Action<bool> done)
    {
        if (!versions.TryDequeue(out var version))
        {
            done(true);
            return;
        }

        ContentCloud.Unpack($"update {version.ToText()}", UpdateInstaller.FolderOf(version), UpdateInstaller.UnpackVersion, levels =>
            downloads.Run(UpdateInstaller.ManageFolderExtractAndCSVMove(version, levels, isApplied =>
            {
                if (isApplied)
                {
                    ApplyEach(versions, done);
                }
                else
                {
                    done(false);
                }
            })), () => done(false));
    }

    private void AfterDoneUpdate()
    {
        ContentFile.Delete(Device.DataPath(Folder));
        if (CurrentLevel > Constants.TotalInGameLevels)
        {
            CsvDataReader.Instance.LevelDataList.Clear();
            downloads.Run(CsvDataReader.Instance.LoadCurrentLevelCSV());
        }

        // After the reload, so that the level card shows the new row.
        if (MainMenu.Instance is { IsRunning: true } menu)
        {
            menu.UpdateLevelNoOnFBSync();
        }
    }
}
