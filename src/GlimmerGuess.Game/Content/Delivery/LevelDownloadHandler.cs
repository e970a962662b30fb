namespace GlimmerGuess.Game.Content;

/// <summary>Keeps the levels beyond the packaged ones on the device, ahead of the player. It sets the pace for its parts.</summary>
public sealed class LevelDownloadHandler : Component
{
    private const float PollSeconds = 5;
    private const float SecondStageDelay = 10;
    private const float OnlineTableDelay = 4;
    private const int LastDailyPuzzleWithoutPacks = 3;

    private readonly PackWalk walk;

    public LevelDownloadHandler()
    {
        walk = new(this);
        Fetcher = new(this);
        Store = new(this);
        Updates = new(this);
        DailyPacks = new(this);
        OnlineSlot = new(this);
    }

    public static LevelDownloadHandler instance => Instances<LevelDownloadHandler>.Required;

    public PackRangeList Ranges { get; } = new();

    public PackFetcher Fetcher { get; }

    public LevelStore Store { get; }

    public LevelUpdates Updates { get; }

    public DailyPackDownloads DailyPacks { get; }

    public OnlineSlotDownloads OnlineSlot { get; }

    /// <summary>The downloaded single-player levels, as of the last pack choice or stored pack.</summary>
    public List<DownloadData> DownloadLevelList { get; private set; } = [];

    /// <summary>Levels whose stored pictures come from a level update.</summary>
    public List<int> UpdatedLevelList { get; set; } = [];

    public List<ZipFileData> LevelZipFileDataList => Ranges.Rows;

    /// <summary>While this is set, the update poll rests.</summary>
    public bool IsUpdateRunning { get; internal set; }

    /// <summary>The weekly online slot; 0 or less while there is none.</summary>
    public int MultiplayerSlotNo { get; set; } = -1;

    public bool isCheckMultiplayerSlotNoDone { get; internal set; }

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_east_to_hard { get; private set; } = [];

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_hard_to_easy { get; private set; } = [];

    public List<DifficultyDataRangeClass> ListOfDifficultyRange_Expertmode { get; private set; } = [];

    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    public bool HasPictures(int level) => DownloadLevelList.Exists(record => record.LevelNo == level && record.IsLevelAvailable);

    /// <summary>True when the current level cannot be played yet; what it lacks is then on its way.</summary>
    public bool IsDownloadingPopupRequired()
    {
        var isRequired = IsDownloadingPopupRequiredWithLevel(CurrentLevel);
        if (LacksPictures(CurrentLevel))
        {
            FillDownloadList();
        }

        return isRequired;
    }

    public bool IsDownloadingPopupRequiredWithLevel(int LastUnlockLevel) =>
        LoadRowIfMissing(LastUnlockLevel) || LacksPictures(LastUnlockLevel);

    /// <summary>Loads the next table if the current level has no row, or else ends the player's wait for that level.</summary>
    public void OnDownloadingDone()
    {
        if (CsvDataReader.Instance.FindLevel(CurrentLevel) is null)
        {
            CsvDataReader.Instance.LoadNextCsvData();
        }
        else
        {
            LevelDownloadingPopup.Instance?.CloseIfLevelArrived();
        }
    }

    /// <summary>Tells a player at the menu that the level which a sync has moved them to is not loaded.</summary>
    public void CheckForDowloadAfterSync()
    {
        if (LoadRowIfMissing(CurrentLevel) && Screens.Top == MainMenu.ScreenName)
        {
            LevelDownloadingPopup.OpenOrAskForConnection();
        }
    }

    /// <summary>Reads the records anew, and fetches the first pack that is missing.</summary>
    public void FillDownloadList()
    {
        DownloadLevelList = [];
        UserDataManager.instance.ReadDownloadXmlData();
        DownloadLevelList.Sort((one, other) => one.LevelNo.CompareTo(other.LevelNo));
        walk.Start();
    }

    public IEnumerator<Wait> DownloadPlayAssetBundle(int AssetNo)
    {
        var slot = new LevelSlot(AssetNo);
        Log.Debug($"DownloadPlayAssetBundleName  ==={slot.PackName}");
        return Fetcher.FetchAssetPack(slot.PackName, (pack, settled) => Store.DownloadResponseOfPlayAsset(pack, slot, settled));
    }

    public void ZipDataDownloadRequestFromLevelComplete() => Ranges.DownloadZipDataFile();

    public void DownloadResponseForCsv(byte[] data, string fileName, bool isPlayAssetCSV) =>
        Store.DownloadResponseForCsv(data, fileName, isPlayAssetCSV);

    public void CheckMultiplayerSlotNo() => OnlineSlot.Choose();

    public void MultiplayerDownloadCsvFile(string FinalSlotName) => OnlineSlot.FetchTable($"{FinalSlotName}.csv");

    public IEnumerator<Wait> MultiplayerCheckingForLevelDownload()
    {
        if (MultiplayerSlotNo > 0)
        {
            OnlineSlot.MultiplayerFillDownloadList();
        }

        yield return Wait.Seconds(PollSeconds);
    }

    internal void OnPackStored(int pack)
    {
        walk.RequestForNewLevel(pack);
        OnDownloadingDone();
    }

    protected override void Awake() => Instances<LevelDownloadHandler>.Claim(this);

    protected override void OnEnable()
    {
        MultiplayerSlotNo = Prefs.GetInt(OnlineSlotStore.SlotKey, MultiplayerSlotNo);
        Listen(ServerConstants.SlotDateRead, CheckMultiplayerSlotNo);
    }

    protected override void Start()
    {
        var config = RemoteConfig.Values;
        ContentUpkeep.Migrate();
        ListForDifficultyRange(config);
        if (config.isDeleteFlowApply == 1)
        {
            ContentUpkeep.DeleteLevels(firstKept: CurrentLevel - config.deleteflow_levels_remain);
        }

        UpdatedLevelList = UpdateInstaller.ReadUpdatedLevels();
        Ranges.ReadPlayAssetSlotCSV(Assets.Text(PackagedContent.PackRangeList));
        Ranges.StoreLevelZipDataIntoList();
        Run(StartDownloads());
    }

    private IEnumerator<Wait> StartDownloads()
    {
        yield return Constants.mPointThreeSecond;
        FillDownloadList();
        Every(PollSeconds, CheckingForLevelUpdate, firstAfter: 0);

        // The rest can wait until the game has settled.
        yield return Wait.Seconds(SecondStageDelay);
        DownloadCsvRequest();
        Ranges.DownloadZipDataFile();
        Every(PollSeconds, CheckingForLevelDownload, firstAfter: 0);
        After(OnlineTableDelay, OnlineSlot.MultiplayerDownloadCsvRequest);
        if (UserProfile.Instance.LastDailyChallangeLevelUnlocked > LastDailyPuzzleWithoutPacks)
        {
            DailyPacks.DownloaddailyChallangeData();
        }
    }

    private void CheckingForLevelDownload()
    {
        if (!Fetcher.IsDownloadRunning)
        {
            FillDownloadList();
        }
    }

    private void CheckingForLevelUpdate()
    {
        if (!IsUpdateRunning)
        {
            Updates.CheckForUpdatesInLevel();
        }
    }

    private static void DownloadCsvRequest() => CsvDataReader.RequestFromCloud(LevelSlot.Of(CurrentLevel));

    private void ListForDifficultyRange(RemoteConfigData config)
    {
        ListOfDifficultyRange_east_to_hard = DifficultyDataRangeClass.Parse(config.dynamic_difficulty_multiplier_range_easy_to_hard);
        ListOfDifficultyRange_hard_to_easy = [.. ListOfDifficultyRange_east_to_hard];
        ListOfDifficultyRange_Expertmode = DifficultyDataRangeClass.Parse(config.leveldifficulty_range_new_expertmode);
    }

    private bool LacksPictures(int level) => level > Constants.TotalInGameLevels && !HasPictures(level);

    /// <summary>Answers whether the row was missing.</summary>
    private bool LoadRowIfMissing(int level)
    {
        var isMissing = CsvDataReader.Instance.FindLevel(level) is null;
        if (isMissing)
        {
            Run(CsvDataReader.Instance.LoadCurrentLevelCSV());
        }

        return isMissing;
    }
}
