using System.Text;

namespace GlimmerGuess.Game.Content;

/// <summary>Holds the level records of single play, online matches and the daily challenge, and loads the tables they come from.</summary>
public sealed class CsvDataReader : Component
{
    public static CsvDataReader Instance => Instances<CsvDataReader>.Required;

    private const float CloudRequestDelay = 10;

    public List<CsvFileParameter> LevelDataList = [];
    public List<CsvFileParameter> MultiplayerLevelDataList = [];
    public List<CsvFileParameterDailyChallange> DailyChallangeLevels = [];

    /// <summary>The resource of the packaged table in use.</summary>
    private string levelcsv = PackagedContent.NormalTable;

    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    private static bool UsesCreatorTable => Constants.isLevelCreator && !Constants.IsCreatorWithResourceLevel;

    /// <summary>The single-player record of a level, if its table is loaded.</summary>
    public CsvFileParameter? FindLevel(int level) => LevelDataList.Find(record => record.LvlNo == level);

    public void CsvReading(string table) => LevelDataList = [.. TableParser.Levels(table, PicturePatterns.SinglePlayer)];

    public void MultiplayerCsvReading(string table) => MultiplayerLevelDataList = [.. TableParser.Levels(table, PicturePatterns.Online)];

    /// <summary>Appends the rows of a range of levels, leaving out those already held.</summary>
    public void CsvReadingForSpecificNumber(string table, int StartLevelNo, int LastLevelNo, bool isMultiplayer)
    {
        var target = isMultiplayer ? MultiplayerLevelDataList : LevelDataList;
        var held = target.Select(record => record.LvlNo).ToHashSet();
        target.AddRange(TableParser.Levels(table, PicturePatterns.For(isMultiplayer))
            .Where(record => record.LvlNo >= StartLevelNo && record.LvlNo <= LastLevelNo && held.Add(record.LvlNo)));
    }

    public void CsvReadingForDailyChallange(string table, bool isFromPersistance)
    {
        if (!isFromPersistance)
        {
            DailyChallangeLevels = [];
        }

        DailyChallangeLevels.AddRange(TableParser.DailyPuzzles(table));
    }

    /// <summary>Appends the downloaded daily tables by level number, as puzzle n is looked up at place n.</summary>
    public void DailyChallangeAllCsvDataReading() =>
        DailyChallangeLevels.AddRange(StoredTable.ReadAll(ContentFolders.DailyTables)
            .SelectMany(TableParser.DailyPuzzles)
            .OrderBy(puzzle => puzzle.LvlNo));

    public void GetListOfImageIdsFromString(CsvFileParameter row, string column, LevelDifficulty difficulty, bool isMultiplayer) =>
        TableParser.FillPictures(row, column, PicturePatterns.For(isMultiplayer)(difficulty));

    /// <summary>Orders a row's pictures plainest first, whatever its difficulty.</summary>
    public void GetListOfImageIdsForEasyMultiplayer(CsvFileParameter row, string column) =>
        TableParser.FillPictures(row, column, [0, 1, 2]);

    /// <summary>Loads the table of the player's slot from their level on, or asks cloud storage for it.</summary>
    public IEnumerator<Wait> LoadCurrentLevelCSV()
    {
        var slot = LevelSlot.Of(CurrentLevel);
        if (CurrentLevel <= Constants.TotalInGameLevels)
        {
            LoadPackagedIfMissing();
        }
        else if (!LoadStored(slot, CurrentLevel) && IsInCloud(slot))
        {
            yield return Wait.Seconds(CloudRequestDelay);
            RequestFromCloud(slot);
        }
    }

    /// <summary>At the first level of a slot, loads its table or fetches it.</summary>
    public void LoadNextCsvData()
    {
        var slot = LevelSlot.Of(CurrentLevel);
        if (FindLevel(CurrentLevel + 1) is not null || CurrentLevel != slot.First || LoadStored(slot, slot.First))
        {
            return;
        }

        if (IsInCloud(slot))
        {
            RequestFromCloud(slot);
        }
        else if (slot.Number > 0)
        {
            Run(LevelDownloadHandler.instance.DownloadPlayAssetBundle(slot.Number));
        }
    }

    /// <summary>Loads the table of the weekly online slot once its pictures are all there, or else asks for it.</summary>
    public IEnumerator<Wait> MultiplayerLoadCurrentLevelCSV()
    {
        var slot = new LevelSlot(LevelDownloadHandler.instance.MultiplayerSlotNo);
        if (slot.Number <= 0)
        {
            yield break;
        }

        if (OnlineSlotStore.HoldsWhole(slot))
        {
            yield return Constants.mPointThreeSecond;
            if (StoredTable.ReadLevels(ContentFolders.OnlineTables, slot.TableFile) is { } table)
            {
                CsvReadingForSpecificNumber(table, slot.First, slot.Last, isMultiplayer: true);
                yield break;
            }
        }
        else if (OnlineSlotStore.IsFull)
        {
            OnlineSlotStore.MakeRoomFor(slot, ContentFolders.OnlinePictures);
        }

        LevelDownloadHandler.instance.MultiplayerDownloadCsvFile(slot.Name);
    }

    /// <summary>Reads the packaged table anew after the A/B switch has changed.</summary>
    public void LoadValueAfterFirebaseValue()
    {
        levelcsv = Prefs.GetInt(LevelAbTest.AppliedKey) != 0 ? PackagedContent.AbTestTable : PackagedContent.NormalTable;
        CsvReading(Assets.Text(levelcsv));
    }

    /// <summary>Fetches a cloud slot's table, unless one is stored: that one may hold an update, which the cloud's would undo.</summary>
    internal static void RequestFromCloud(LevelSlot slot)
    {
        if (IsInCloud(slot) && !StoredTable.HoldsLevels(ContentFolders.Tables, slot.TableFile))
        {
            ContentCloud.FetchTable(
                slot.TableFile,
                table => LevelDownloadHandler.instance.DownloadResponseForCsv(table, slot.TableFile, isPlayAssetCSV: false));
        }
    }

    protected override void Awake()
    {
        if (Instances<CsvDataReader>.Claim(this))
        {
            LoadTables();
        }
    }

    // A change of profile shows as a change of its counters.
    protected override void OnEnable() => Listen(UserProfile.OnGameDataUpdatedEvent, (_, _) => LoadPackagedIfMissing());

    private void LoadTables()
    {
        levelcsv = LevelAbTest.IsApplied ? PackagedContent.AbTestTable : PackagedContent.NormalTable;
        if (UsesCreatorTable)
        {
            CsvReading(ContentFile.Read(ContentFolders.CreatorTable, Encoding.UTF8.GetString) ?? "");
        }
        else
        {
            MultiplayerCsvReading(Assets.Text(PackagedContent.NormalTable));
            Run(LoadCurrentLevelCSV());
        }

        CsvReadingForDailyChallange(Assets.Text(PackagedContent.DailyTable), isFromPersistance: false);
        DailyChallangeAllCsvDataReading();
    }

    private static bool IsInCloud(LevelSlot slot) => slot.First > Constants.TotalLevelsInPlayAssets;

    /// <summary>A run that began beyond the packaged levels has not read them, and may then switch to a profile that needs them.</summary>
    private void LoadPackagedIfMissing()
    {
        if (CurrentLevel <= Constants.TotalInGameLevels && FindLevel(CurrentLevel) is null && !UsesCreatorTable)
        {
            CsvReadingForSpecificNumber(Assets.Text(levelcsv), 1, Constants.TotalInGameLevels, isMultiplayer: false);
        }
    }

    private bool LoadStored(LevelSlot slot, int firstLevel)
    {
        if (StoredTable.ReadLevels(ContentFolders.Tables, slot.TableFile) is not { } table)
        {
            return false;
        }

        CsvReadingForSpecificNumber(table, firstLevel, firstLevel + LevelSlot.Length - 1, isMultiplayer: false);
        return true;
    }
}
