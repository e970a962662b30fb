namespace GlimmerGuess.Game.Content;

/// <summary>Chooses the weekly online slot and fetches its table and pictures, which are kept apart from single play's.</summary>
public sealed class OnlineSlotDownloads(LevelDownloadHandler downloads)
{
    /// <summary>The levels stored since the last pack choice.</summary>
    public List<DownloadData> MultiplayerDownloadLevelList { get; private set; } = [];

    private LevelSlot Slot => new(downloads.MultiplayerSlotNo);

    /// <summary>Works out the slot from the server's constants. With an unusable date, the last run's slot stays.</summary>
    public void Choose()
    {
        var start = Prefs.GetString(ServerConstants.SlotDateKey).TryParseDateTime();
        if (start != default && downloads.LevelZipFileDataList is [.., var lastPack])
        {
            var previous = Prefs.GetInt(OnlineSlotStore.SlotKey, downloads.MultiplayerSlotNo);
            var days = Prefs.GetInt(ServerConstants.SlotDaysKey, SlotCalendar.UsualDays);
            downloads.MultiplayerSlotNo = SlotCalendar.SlotAt(IpAddressManager.Instance.newServerTime, start, days, lastPack.MaxValue);
            if (Slot.Number != previous)
            {
                MultiplayerDownloadLevelList = [];
                OnlineSlotStore.MakeRoomFor(Slot, ContentFolders.Online);
            }
        }

        downloads.isCheckMultiplayerSlotNoDone = true;
        downloads.Run(CsvDataReader.Instance.MultiplayerLoadCurrentLevelCSV());
    }

    public void MultiplayerDownloadCsvRequest()
    {
        if (Slot.Number > 0)
        {
            FetchTable(Slot.TableFile);
        }
    }

    /// <summary>Fetches the slot's table unless it is stored. An asset pack brings the pictures with it.</summary>
    public void FetchTable(string fileName)
    {
        var slot = Slot;
        if (StoredTable.HoldsLevels(ContentFolders.OnlineTables, fileName))
        {
            return;
        }

        if (slot.Number <= Constants.TotalAssetsForGoogle)
        {
            MultiplayerStartDowloadPlayAsset(slot);
        }
        else
        {
            ContentCloud.FetchTable(fileName, table => StoreFor(slot, () => MultiplayerDownloadResponseForCsv(table, fileName)));
        }
    }

    /// <summary>Fetches the packs of the slot that are not stored yet.</summary>
    public void MultiplayerFillDownloadList()
    {
        MultiplayerDownloadLevelList = [];
        if (OnlineSlotStore.IsFull || downloads.LevelZipFileDataList.Count == 0)
        {
            return;
        }

        var slot = Slot;
        var stored = OnlineSlotStore.StoredPacks();
        if (slot.Last > Constants.TotalLevelsInPlayAssets)
        {
            downloads.LevelZipFileDataList
                .FindAll(pack => pack.MinValue >= slot.First && pack.MaxValue <= slot.Last && !stored.Contains(pack.ZipNo))
                .ForEach(pack => MultiplayerStartDowload(pack.ZipNo, slot));
        }
        else if (!stored.Contains(slot.Number))
        {
            MultiplayerStartDowloadPlayAsset(slot);
        }
    }

    private static void MultiplayerDownloadResponseForCsv(byte[] data, string fileName) =>
        StoredTable.Write(ContentFolders.OnlineTables, fileName, data);

    private void MultiplayerStartDowloadPlayAsset(LevelSlot slot)
    {
        if (slot.Number > 0 && !HasJustStored(slot.Number))
        {
            downloads.Run(DownloadPlayAssetBundleForMultiplayer(slot));
        }
    }

    private IEnumerator<Wait> DownloadPlayAssetBundleForMultiplayer(LevelSlot slot) => downloads.Fetcher.FetchAssetPack(
        slot.PackName,
        (pack, settled) => StoreFor(slot, pack.Levels, (level, folder) => level.MergeInto(folder), () =>
        {
            foreach (var table in pack.Tables)
            {
                StoredTable.Write(ContentFolders.OnlineTables, table.Name, table.Data);
            }

            Record(pack.Levels, slot.Number);
        }, settled, settled));

    private void MultiplayerStartDowload(int ZipNo, LevelSlot slot)
    {
        if (ZipNo > 0 && ZipNo <= RemoteConfig.Values.TotalZipInServer && !HasJustStored(ZipNo))
        {
            downloads.Fetcher.FetchArchive(ZipNo, (levels, unstored) =>
                StoreFor(slot, levels, (level, folder) => level.AddTo(folder), () => Record(levels, ZipNo), () => { }, unstored));
        }
    }

    private void Record(IEnumerable<ReceivedLevel> levels, int pack)
    {
        foreach (var level in levels)
        {
            DownloadData.AddTo(MultiplayerDownloadLevelList, level.Number, pack);
        }

        OnlineSlotStore.NoteStored(pack);
    }

    private bool HasJustStored(int pack) => MultiplayerDownloadLevelList.Exists(record =>
        record.ZipName == pack && record.IsLevelAvailable && record.LevelNo == UserProfile.Instance.LastUnlockLevel);

    /// <summary>What arrives for a slot that has ended meanwhile is dropped: there is room for one slot only.</summary>
    private bool StoreFor(LevelSlot slot, Action store) => slot == Slot && ContentFile.TryStore($"online slot {slot.Name}", store);

    /// <summary>Like the other <see cref="StoreFor(LevelSlot, Action)"/>, with the pictures written in the content lane first.</summary>
    internal void StoreFor(
        LevelSlot slot, IReadOnlyList<ReceivedLevel> levels, Action<ReceivedLevel, string> write, Action record, Action stored, Action unstored)
    {
        if (slot != Slot)
        {
            unstored();
            return;
        }

        var folder = ContentFolders.OnlinePictures;
        ContentCloud.Store($"online slot {slot.Name}", levels, level => write(level, folder), () =>
        {
            if (StoreFor(slot, record))
            {
                stored();
                return;
            }

            // The slot changed while its pictures were written: they are not the new slot's, and would count as its levels.
            foreach (var path in levels.Select(level => level.PathIn(folder)).Where(_ => slot != Slot).Where(Directory.Exists))
            {
                ContentFile.TryStore($"online slot {slot.Name}", () => Directory.Delete(path, true));
            }

            unstored();
        }, unstored);
    }
}
