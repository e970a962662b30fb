/*
 * Picks at most one pack to download per call. Start derives the first candidate from the player's
 * level, and RequestForNewLevel takes the number after a stored pack; both then walk upward past
 * packs already held. Numbers up to Constants.TotalAssetsForGoogle are requested as asset packs
 * and higher ones as archives, and either kind must lie in the window that begins at the player's
 * own pack.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>Chooses the next pack: the first one missing from the player's own on, if it is near enough.</summary>
internal sealed class PackWalk(LevelDownloadHandler downloads)
{
    private const string RepairDoneKey = "PatchFor151";
    private const int RepairLevel = 151;
    private const int LastLevelWithoutDownloads = 50;

    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    private List<DownloadData> Records => downloads.DownloadLevelList;

    public void Start()
    {
        if (Records.Count > 0 || CurrentLevel > Constants.TotalInGameLevels)
        {
            StartDowloadPlayAssets(downloads.Ranges.PackOf(CurrentLevel));
        }
        else if (CurrentLevel > LastLevelWithoutDownloads)
        {
            StartDowloadPlayAssets(1);
        }
    }

    /// <summary>Goes on after a pack was stored.</summary>
    public void RequestForNewLevel(int storedPack) => StartDowloadPlayAssets(storedPack + 1);

    private void StartDowloadPlayAssets(int AssetNo)
    {
        // PackOf gives 0 for a level in no known range; 0 skips this loop and fails IsInWindow, so
        // nothing is downloaded.
        while (AssetNo is > 0 and <= Constants.TotalAssetsForGoogle && SkipsAssetPack(AssetNo))
        {
            AssetNo++;
        }

        if (AssetNo > Constants.TotalAssetsForGoogle)
        {
            StartDowload(AssetNo);
        }
        else if (IsInWindow(AssetNo))
        {
            downloads.Run(downloads.DownloadPlayAssetBundle(AssetNo));
        }
    }

    private void StartDowload(int ZipNo)
    {
        // Ends at the latest at the first number without records.
        while (HasLevelsOf(ZipNo))
        {
            ZipNo++;
        }

        if (ZipNo <= RemoteConfig.Values.TotalZipInServer && IsInWindow(ZipNo))
        {
            downloads.Fetcher.FetchArchive(ZipNo, (levels, unstored) => downloads.Store.DownloadResponse(levels, ZipNo, unstored));
        }
    }

    private bool IsInWindow(int pack)
    {
        // With the player in pack 3 and an advance of 2, packs 3 to 5 pass.
        var current = CurrentLevel <= Constants.TotalInGameLevels ? 1 : downloads.Ranges.PackOf(CurrentLevel);
        return current > 0 && pack >= current && pack <= current + RemoteConfig.Values.download_zip_in_Advance;
    }

    private bool SkipsAssetPack(int pack)
    {
        if (Records.Count > 0 && CurrentLevel == RepairLevel && Prefs.GetInt(RepairDoneKey) == 0)
        {
            return IsWholeAfterRepair(pack);
        }

        var slot = new LevelSlot(pack);
        // A table is needed only while the slot has levels to play: at level 250, slot 1 ends at
        // 200 and passes without one.
        return HasLevelsOf(pack) && (slot.Last < CurrentLevel || StoredTable.HoldsLevels(ContentFolders.Tables, slot.TableFile));
    }

    /// <summary>True when the pack is recorded and lacks no level that is still to be played.</summary>
    private bool HasLevelsOf(int pack)
    {
        var level = CurrentLevel;
        var recorded = Records.FindAll(record => record.ZipName == pack);
        // TrueForAll holds for an empty list, so without the count an unrecorded pack would be
        // skipped.
        return recorded.Count > 0
            && recorded.TrueForAll(record => record.IsLevelAvailable || record.LevelNo < level)
            && (downloads.Ranges.PackOf(level) != pack || downloads.HasPictures(level));
    }

    // An early version recorded only half of the first pack.
    private bool IsWholeAfterRepair(int pack)
    {
        var count = Records.Count(record => record.ZipName == pack);
        Log.Debug("Inside Patch");
        Log.Debug(count == LevelSlot.Length ? $"Inside Patch11{count}" : "Inside Patch22");
        if (count == LevelSlot.Length)
        {
            // Once set, the next pack in the same walk already gets the normal test.
            Prefs.SetInt(RepairDoneKey, 1);
        }

        return count == LevelSlot.Length;
    }
}
