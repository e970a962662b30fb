namespace GlimmerGuess.Game.Content;

/// <summary>Turns a picture id into a picture, from the packaged bundles or the stored files; null when there is none.</summary>
public sealed class AssetbundleManager : Component
{
    private LoadedBundle? loadBundle1;
    private LoadedBundle? dailyChallangeBundle;

    public static AssetbundleManager Instance => Instances<AssetbundleManager>.Required;

    private static int CurrentLevel => UserProfile.Instance.LastUnlockLevel;

    /// <summary>Loads a packaged level's bundle, named as <see cref="CsvFileParameter.BundleName"/> names it.</summary>
    public void LoadCurrentLevelAssteBundle(string LevelNo, bool IsFromMultiplayer)
    {
        var path = IsAbTestLevel(LevelNo) && !PlayMode.IsMatch ? $"{PackagedContent.AbTestFolder}/{LevelNo}" : LevelNo;
        if (loadBundle1?.Location == path && !IsFromMultiplayer)
        {
            return;
        }

        if (IsAbTestLevel(LevelNo))
        {
            Log.Debug($"load Data From AbTest==={LevelNo}");
        }

        dailyChallangeBundle = null;
        loadBundle1 = SafeName.IsPlain(LevelNo) ? LoadedBundle.Open(path) : null;
    }

    public Picture? LoadSpriteForMainMenu(string AnswerWord, string ImgId) =>
        CurrentLevel > Constants.TotalInGameLevels ? LoadSpriteFromPersistent($"{CurrentLevel}/{ImgId}") : loadBundle1?.Named(ImgId.Trim());

    public Picture? LoadSpriteForCurrentLevel(string ImgId, string AnswerWord)
    {
        var id = ImgId.Trim();
        if (Constants.isCreator && !Constants.IsCreatorWithResourceLevel)
        {
            return SafeName.IsPlain(id)
                ? ContentFile.Read(Path.Join(ContentFolders.CreatorPictures, id), file => Picture.Decode(file))
                : null;
        }

        if (PlayMode.IsMatch)
        {
            var level = Gameplay.Instance?.CurrentLevelData.LvlNo ?? 0;
            return level > Constants.TotalInGameLevels
                ? LoadSpriteFromPersistentForMultiplayer($"{level}/{id}", level)
                : loadBundle1?.Named(id);
        }

        return CurrentLevel > Constants.TotalInGameLevels ? LoadSpriteFromPersistent($"{CurrentLevel}/{id}") : loadBundle1?.Containing(id);
    }

    /// <summary>
    /// How to read a picture of the current level when it is a stored one, which any thread may then do: such a picture may be
    /// 2048 pixels on a side, too slow to decode in a frame. Null for a packaged or a creator's one, which are read as before.
    /// </summary>
    public Func<Picture?>? StoredPictureOfCurrentLevel(string ImgId)
    {
        var id = ImgId.Trim();
        if (Constants.isCreator && !Constants.IsCreatorWithResourceLevel)
        {
            return null;
        }

        if (PlayMode.IsMatch)
        {
            var level = Gameplay.Instance?.CurrentLevelData.LvlNo ?? 0;
            var matchForm = StoredPicture.FormOf(level);
            return level > Constants.TotalInGameLevels
                ? () => StoredPicture.Read(ContentFolders.OnlinePictures, $"{level}/{id}", matchForm)
                : null;
        }

        if (CurrentLevel <= Constants.TotalInGameLevels)
        {
            return null;
        }

        var (levelAndId, form) = ($"{CurrentLevel}/{id}", FormOfCurrentLevel());
        return () => StoredPicture.Read(ContentFolders.Pictures, levelAndId, form);
    }

    /// <summary>A stored picture of the player's current level, asked for as in "150/p7".</summary>
    public Picture? LoadSpriteFromPersistent(string LoadLevelNumber)
    {
        return StoredPicture.Read(ContentFolders.Pictures, LoadLevelNumber, FormOfCurrentLevel());
    }

    public Picture? LoadSpriteFromPersistentForMultiplayer(string LoadLevelNumber, int LevelNo) =>
        StoredPicture.Read(ContentFolders.OnlinePictures, LoadLevelNumber, StoredPicture.FormOf(LevelNo));

    /// <summary>A daily puzzle's picture; puzzle 0 stands for the player's current one.</summary>
    public Picture? LoadSpriteForDailyChallange(string imageId, int lvlNo)
    {
        var puzzle = lvlNo == 0 ? UserProfile.Instance.LastDailyChallangeLevelUnlocked : lvlNo;
        return puzzle > UserProfile.Instance.defaultDailyChallangeLevel
            ? StoredPicture.Read(ContentFolders.DailyPictures, $"{puzzle}/{imageId}", PictureForm.Encoded)
            : (dailyChallangeBundle ??= LoadedBundle.Open(PackagedContent.DailyBundle))?.Containing(imageId);
    }

    protected override void Awake() => Instances<AssetbundleManager>.Claim(this);

    private static PictureForm FormOfCurrentLevel() =>
        LevelDownloadHandler.instance.UpdatedLevelList.Contains(CurrentLevel) ? PictureForm.Encoded : StoredPicture.FormOf(CurrentLevel);

    private static bool IsAbTestLevel(string bundleName) =>
        LevelAbTest.IsApplied && bundleName.Split('_')[0].TryParseInt(int.MaxValue) <= PackagedContent.LastAbTestLevel;
}
