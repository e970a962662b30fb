namespace GlimmerGuess.Game.Play;

/// <summary>Loads a numbered level or a match round: its record, its pictures, and a saved or a fresh board.</summary>
public sealed class LevelLoader : LevelPart
{
    public const string FirstWordHelpKey = "OnCorrectAnswerHint";

    private const int MostRememberedMatchLevels = 80;

    private static UserProfile Profile => UserProfile.Instance;

    public CsvFileParameter CurrentLevelData { get; private set; } = new();

    /// <summary>The level's word, or the selected word of a daily puzzle.</summary>
    public string CurrentAnswer { get; private set; } = "";

    /// <summary>The picture ids of the left and the right side, in the order in which they are offered.</summary>
    public List<List<string>> CurrentLevelImages { get; private set; } = [[], []];

    public WordBoard CurrentBoard { get; private set; } = new();

    public int levelCompleteGiftCoins { get; private set; }

    public int levelCompleteGiftPower { get; private set; }

    public void LoadCurrentLevelData()
    {
        InputController.Instance.DisableInput();
        UIAudioController.Instance.DisableBGSoundForUI(false);
        Prepare();
        Level.UpdatePowerCount();
        Level.Hud.ResetWatchVideoPowers(false);
        if (PlayMode.IsMatch)
        {
            LoadRound();
        }
        else if (CsvDataReader.Instance.FindLevel(Profile.LastUnlockLevel) is { } record)
        {
            LoadLevel(record);
        }
        else
        {
            Log.Warning($"Level {Profile.LastUnlockLevel} is not in the level table.");
            Level.Leave();
        }

        FirebaseController.analytics.TutorialStart();
        After(1.5f, LoadInterstitial);
    }

    public void ClearBoard() => CurrentBoard = new WordBoard();

    /// <summary>The daily puzzle's selected word, whose board comes with <see cref="SetDailyBoard"/>.</summary>
    public void SetDailyWord(string answer) => CurrentAnswer = answer;

    public void SetDailyBoard(WordBoard board) => CurrentBoard = board;

    /// <summary>What every load begins with, the daily one included.</summary>
    public void Prepare()
    {
        Level.BoardInput.Close();
        Level.SpeechPower.ResetForLevel();
        Level.Delete.RestoreLevelUse(false);
        levelCompleteGiftPower = levelCompleteGiftCoins = 0;
        Level.Pictures.RestorePlaces(0, 0);
        Level.Arrangement.ShowPartsForMode();
        Level.Events.Loading?.Invoke();
    }

    /// <summary>Before the first review, only the listed levels are followed by an interstitial.</summary>
    public void LoadInterstitial()
    {
        var levels = RemoteConfig.Values.before_first_review_ads_lvls_list;
        if (levels.Count > 0 && (levels.Contains(Profile.LastUnlockLevel) || Profile.LastUnlockLevel > levels.Max()))
        {
            InterstitalAdListener.Instance.CheckAndLoadInterstitalAds();
        }
    }

    /// <summary>Until the first word has been taught, level 1 has its answer on the first keys.</summary>
    private static WordBoard Generate(CsvFileParameter record)
    {
        var length = PlayMode.IsMatch ? record.KeyBoardLettersLength : DynamicDifficulty.KeyboardLength(record.KeyBoardLettersLength);
        var keys = BoardGenerator.GenerateKeyBoardLetters(length, record.answerWord, record.IncludeLetters, record.ExcludeLetters);
        if (PlayMode.IsMatch || Profile.LastUnlockLevel != 1 || Prefs.GetFlag(FirstWordHelpKey))
        {
            Dice.Shuffle(keys);
        }

        return new WordBoard(keys, BoardGenerator.AnswerListDataFill(record.answerWord));
    }

    private void LoadRound()
    {
        var record = Profile.MultiplayerCurrentLevelData[RemoteConfig.Values.Multiplayer_NoOfRound - Profile.currentRoundNo];
        Adopt(record);
        CurrentLevelImages =
        [
            PictureOrder.ForMatch(record.leftPrimaryImage, record.left_ImgIdsAndDifficultyList),
            PictureOrder.ForMatch(record.rightPrimaryImage, record.right_ImgIdsAndDifficultyList),
        ];
        if (Profile.MultiplayerLevelNoPlayList.Count > MostRememberedMatchLevels)
        {
            Profile.MultiplayerLevelNoPlayList.Clear();
        }

        Profile.MultiplayerLevelNoPlayList.Add(record.LvlNo);
        Level.Arrangement.Arrange();
        Present(Generate(record));
    }

    private void LoadLevel(CsvFileParameter record)
    {
        Adopt(record);
        View.LevelPlate.Show(record.LvlNo, isHard: record.LvlDifficulty == LevelDifficulty.HARD);
        View.btn_RewardedVideo.Active = ComboPower.checkForComboHelpAvailable();
        Level.Difficulty.OnLevelStart(record);
        CurrentLevelImages = Level.Difficulty.OrderPictures(record);
        Present(Level.Progress.Restore() ?? Generate(record));
        FirebaseController.analytics.LogLevelStart(record.LvlNo);
        FirebaseController.analytics.LogNewLevelStartEvent(record.LvlNo);
        FirebaseController.analytics.LogModePlayedEvent(PlayMode.IsClassic ? "classic" : "expert");
    }

    private void Adopt(CsvFileParameter record)
    {
        CurrentLevelData = record;
        CurrentAnswer = record.answerWord;
        Level.Hud.SetCoinRewardButton(record.LvlDifficulty, disable: PlayMode.IsMatch);
        if (record.LvlNo <= Constants.TotalInGameLevels)
        {
            AssetbundleManager.Instance.LoadCurrentLevelAssteBundle(record.BundleName(), PlayMode.IsMatch);
        }
    }

    private void Present(WordBoard board)
    {
        CurrentBoard = board;
        Level.Pictures.ShowBoth();

        // The last level's pictures are garbage from here on, and their pixels lie outside the managed heap: a background
        // collection frees them now, before a few levels' worth pile up, and the native heap then gives their pages back.
        NativeHeap.GiveBackAfterNextCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Level.BoardView.KeyBoardPanelSetup();
        Level.BoardView.AnswerLayoutSetup(View.AnswerBoardContainer, board.Slots);
        View.Plus.Scale = View.AnswerBoardContainer.Scale = 0;
        Level.Opening.Begin();
    }
}
