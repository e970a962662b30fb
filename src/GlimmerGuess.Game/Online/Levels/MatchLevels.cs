namespace GlimmerGuess.Game.Online;

/// <summary>Fills the profile's lists with the levels of the coming match.</summary>
public static class MatchLevels
{
    private static List<CsvFileParameter> Table => CsvDataReader.Instance.MultiplayerLevelDataList;

    public static CsvFileParameter? Find(int levelNo) => Table.Find(row => row.LvlNo == levelNo);

    /// <summary>Picks this game's own levels, and readies them for publishing.</summary>
    public static void LevelDataForMultiplayer(this UserProfile profile)
    {
        var picks = MatchLevelChoice.Pick(
            Table, Prefs.GetInt(MatchKeys.PlayedCount), profile.MultiplayerLevelNoPlayList, OnlineMatch.Rounds);
        profile.MultiplayerCurrentLevelData.Clear();
        profile.MultiplayerCurrentLevelData.AddRange(picks);
        profile.MultiPlayerCsvFileParameterbytesList.Clear();
        profile.MultiPlayerCsvFileParameterbytesList.AddRange(
            picks.Select(row => MySerializer.GetDataBytes(new SendMultiplayerLevelData { LevelNo = row.LvlNo })));
    }

    /// <summary>Takes the room's levels instead. One that this game lacks is left out, so the list may come up short.</summary>
    public static void GetLevelDataForMultiplayer(this UserProfile profile, List<SendMultiplayerLevelData> records)
    {
        profile.MultiplayerCurrentLevelData.Clear();
        profile.MultiplayerCurrentLevelData.AddRange(records.Select(record => Find(record.LevelNo)).OfType<CsvFileParameter>());
        foreach (var row in profile.MultiplayerCurrentLevelData.Where(row => row.LvlNo <= Constants.TotalInGameLevels))
        {
            AssetbundleManager.Instance.LoadCurrentLevelAssteBundle(row.BundleName(), false);
        }
    }
}
