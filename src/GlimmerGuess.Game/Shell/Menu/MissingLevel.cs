namespace GlimmerGuess.Game.Shell;

/// <summary>What the player is shown when the current level is not on the device.</summary>
public static class MissingLevel
{
    /// <summary>True when the current level lies beyond the last pack that exists.</summary>
    public static bool IsPastLastLevel
    {
        get
        {
            var packs = LevelDownloadHandler.instance.LevelZipFileDataList;
            return packs.Count > 0 && packs.First(pack => pack.ZipNo == packs[^1].ZipNo).MaxValue < UserProfile.Instance.LastUnlockLevel;
        }
    }

    /// <summary>Past the last level this presents other games; by default only while there are some to present.</summary>
    public static void Explain(bool needsCatalog = true, int? sortingOrder = null)
    {
        if (IsPastLastLevel && (!needsCatalog || SpotAdController.IsAvailable))
        {
            MoreGamesMainMenu.OpenForAllLevelsDone(sortingOrder);
        }
        else
        {
            LevelDownloadingPopup.OpenOrAskForConnection();
        }
    }
}
