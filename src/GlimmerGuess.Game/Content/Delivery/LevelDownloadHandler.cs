namespace GlimmerGuess.Game.Content;

/// <summary>Brings the levels beyond the packaged ones onto the device.</summary>
public sealed class LevelDownloadHandler : Component
{
    /// <summary>Levels whose stored pictures come from a level update.</summary>
    public List<int> UpdatedLevelList = [];

    /// <summary>The weekly online slot; 0 or less while there is none.</summary>
    public int MultiplayerSlotNo = -1;

    public static LevelDownloadHandler instance => Instances<LevelDownloadHandler>.Required;

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_east_to_hard { get; private set; } = [];

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_hard_to_easy { get; private set; } = [];

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_Expertmode { get; private set; } = [];

    public List<ZipFileData> LevelZipFileDataList { get; } = [];

    public bool isCheckMultiplayerSlotNoDone { get; set; }

    public bool IsDownloadingPopupRequired() => IsDownloadingPopupRequiredWithLevel(UserProfile.Instance.LastUnlockLevel);

    public IEnumerator<Wait> MultiplayerCheckingForLevelDownload()
    {
        yield return Wait.Frame;
    }

    public bool IsDownloadingPopupRequiredWithLevel(int LastUnlockLevel) => CsvDataReader.Instance.FindLevel(LastUnlockLevel) is null;

    public void ZipDataDownloadRequestFromLevelComplete() => CsvDataReader.Instance.LoadNextCsvData();

    public IEnumerator<Wait> DownloadPlayAssetBundle(int AssetNo)
    {
        yield return Wait.Frame;
        StorePack(new LevelSlot(AssetNo), ContentFolders.Pictures, (table, name) => DownloadResponseForCsv(table, name, true));
    }

    /// <summary>Stores a slot table, and loads it if it is the player's. One from cloud storage replaces all others.</summary>
    public void DownloadResponseForCsv(byte[] data, string fileName, bool isPlayAssetCSV)
    {
        if (!isPlayAssetCSV && Directory.Exists(ContentFolders.Tables))
        {
            Directory.Delete(ContentFolders.Tables, recursive: true);
        }

        StoredTable.Write(ContentFolders.Tables, fileName, data);
        if (fileName == LevelSlot.Of(UserProfile.Instance.LastUnlockLevel).TableFile)
        {
            Run(CsvDataReader.Instance.LoadCurrentLevelCSV());
        }
    }

    /// <summary>Fetches the weekly slot's table, named as in "101_200", unless it is stored.</summary>
    public void MultiplayerDownloadCsvFile(string FinalSlotName)
    {
        var fileName = $"{FinalSlotName}.csv";
        if (File.Exists(Path.Join(ContentFolders.OnlineTables, fileName)))
        {
            return;
        }

        if (MultiplayerSlotNo <= Constants.TotalAssetsForGoogle)
        {
            StorePack(new LevelSlot(MultiplayerSlotNo), ContentFolders.OnlinePictures, MultiplayerDownloadResponseForCsv);
        }
        else
        {
            ContentCloud.FetchTable(fileName, table => MultiplayerDownloadResponseForCsv(table, fileName));
        }
    }

    public void MultiplayerDownloadResponseForCsv(byte[] data, string fileName) =>
        StoredTable.Write(ContentFolders.OnlineTables, fileName, data);

    protected override void Awake() => Instances<LevelDownloadHandler>.Claim(this);

    protected override void OnEnable() => MultiplayerSlotNo = Prefs.GetInt(OnlineSlotStore.SlotKey, MultiplayerSlotNo);

    protected override void Start()
    {
        var config = RemoteConfig.Values;
        ListOfDifficultyRange_east_to_hard = DifficultyDataRangeClass.Parse(config.dynamic_difficulty_multiplier_range_easy_to_hard);
        ListOfDifficultyRange_hard_to_easy = [.. ListOfDifficultyRange_east_to_hard];
        ListOfDifficultyRange_Expertmode = DifficultyDataRangeClass.Parse(config.leveldifficulty_range_new_expertmode);
    }

    private static void StorePack(LevelSlot slot, string pictureFolder, Action<byte[], string> storeTable)
    {
        var pack = ContentFile.Read(Path.Join(Assets.ContentFolder, "Packs", slot.PackName), AssetBundle.Read);
        foreach (var asset in pack?.Assets ?? [])
        {
            switch (PackAssetName.Parse(asset.Name))
            {
                case { IsTable: true } name:
                    storeTable(asset.Data, name.File);
                    break;
                case { } name when name.Folder.Split('_')[0].TryParseInt() is > 0 and var level && SafeName.IsPlain(name.File):
                    StoredPicture.Write(Path.Join(pictureFolder, level.ToText(), name.File), asset.Data);
                    break;
            }
        }
    }
}
