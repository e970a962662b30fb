namespace GlimmerGuess.Game.Content;

/// <summary>Turns fetched tables, packs and archives into stored single-player levels: checked, written, then recorded.</summary>
public sealed class LevelStore(LevelDownloadHandler downloads)
{
    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    /// <summary>Stores a checked slot table, and loads it if it is the player's. One from cloud storage replaces all others.</summary>
    public void DownloadResponseForCsv(byte[] data, string fileName, bool isPlayAssetCSV)
    {
        if (!SafeName.IsPlain(fileName)
            || !ContentFile.TryStore(fileName, () => StoredTable.Write(ContentFolders.Tables, fileName, data)))
        {
            return;
        }

        LoadIfCurrent(fileName);
        if (!isPlayAssetCSV)
        {
            foreach (var other in ContentFile.FilesIn(ContentFolders.Tables).Where(path => Path.GetFileName(path) != fileName))
            {
                ContentFile.Delete(other);
            }

            downloads.OnDownloadingDone();
        }
    }

    /// <param name="settled">Told once the pack is stored or dropped, as its pictures are written in the content lane.</param>
    public void DownloadResponseOfPlayAsset(ReceivedPack pack, LevelSlot slot, Action? settled = null)
    {
        Log.Debug($"PlayAssets- Response DownloadResponseOfPlayAsset  of {slot.PackName}");
        var levels = StillWanted(pack.Levels);
        var folder = ContentFolders.Pictures;
        ContentCloud.Store(slot.PackName, levels, level => level.MergeInto(folder), () =>
        {
            var isStored = ContentFile.TryStore(slot.PackName, () =>
            {
                foreach (var table in pack.Tables)
                {
                    StoredTable.Write(ContentFolders.Tables, table.Name, table.Data);
                    LoadIfCurrent(table.Name);
                }

                Record(levels, slot.Number);
            });
            if (isStored)
            {
                downloads.OnPackStored(slot.Number);
            }

            settled?.Invoke();
        }, settled);
    }

    /// <summary>
    /// Stores an unpacked archive's levels, keeping those that are there, as an update may have replaced them. The pictures are
    /// written in the content lane and recorded afterwards; <paramref name="unstored"/> is told if nothing came of it.
    /// </summary>
    public void DownloadResponse(List<ReceivedLevel> received, int ZipNo, Action? unstored = null)
    {
        var name = ContentCloud.ArchiveName(ZipNo);
        var levels = StillWanted(received);
        var folder = ContentFolders.Pictures;
        ContentCloud.Store(name, levels, level => level.AddTo(folder), () =>
        {
            if (ContentFile.TryStore(name, () => Record(levels, ZipNo)) && received.Count > 0)
            {
                downloads.OnPackStored(ZipNo);
            }
            else
            {
                unstored?.Invoke();
            }
        }, unstored);
    }

    public DownloadData InsertIntoDownloadAndXml(int level, int pack) => DownloadData.AddTo(downloads.DownloadLevelList, level, pack);

    /// <summary>A pack that is fetched again must not bring back the played levels that were deleted.</summary>
    private List<ReceivedLevel> StillWanted(IEnumerable<ReceivedLevel> levels)
    {
        var played = downloads.DownloadLevelList.Select(record => record.LevelNo).Where(level => level < CurrentLevel).ToHashSet();
        return [.. levels.Where(level => !played.Contains(level.Number))];
    }

    private void Record(List<ReceivedLevel> levels, int pack) =>
        UserDataManager.instance.InsertLevelDataIntoXml(levels.ConvertAll(level => InsertIntoDownloadAndXml(level.Number, pack)));

    private void LoadIfCurrent(string tableFile)
    {
        if (tableFile == LevelSlot.Of(CurrentLevel).TableFile)
        {
            downloads.Run(CsvDataReader.Instance.LoadCurrentLevelCSV());
        }
    }
}
