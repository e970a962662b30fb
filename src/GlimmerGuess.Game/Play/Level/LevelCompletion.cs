namespace GlimmerGuess.Game.Play;

/// <summary>Ends a solved classic or expert level, and leads every solved level to the complete screen.</summary>
public sealed class LevelCompletion : LevelPart
{
    private const string ChosenTableKey = nameof(RemoteConfigData.abtest_init_level);
    private const int LastLevelOfTableVariants = 30;
    private const int LastTutorialLevel = 4;

    /// <summary>What a solved level pays in the current mode.</summary>
    public static int Coins =>
        PlayMode.IsClassic ? RemoteConfig.Values.LevelComplete_Coins_Classic : RemoteConfig.Values.LevelComplete_Coins_Expert;

    private static UserProfile Profile => UserProfile.Instance;

    /// <summary>The level is solved; until the next one loads, the back step leads to its complete screen.</summary>
    public bool isLevelCompleted { get; private set; }

    /// <summary>The gift bar filled, or was rescued, with this level.</summary>
    public bool isGiftAchieved { get; private set; }

    /// <summary>The complete screen offers the review reward and waits for it.</summary>
    public bool IsReviewRewardAvailable { get; private set; }

    public void MarkCompleted() => isLevelCompleted = true;

    /// <summary>The level goes on, or another is about to load in its place.</summary>
    public void Reopen() => isLevelCompleted = false;

    public void NoteGift(bool isAchieved) => isGiftAchieved = isAchieved;

    /// <summary>Offers the review reward when it is due, and answers whether it did.</summary>
    public bool OfferReviewReward(bool isDue) => IsReviewRewardAvailable = isDue;

    public void EndReviewReward() => IsReviewRewardAvailable = false;

    /// <summary>Everything is stored here, seconds before the complete screen shows it.</summary>
    public void EndLevel()
    {
        Level.Tickets.ScoreLevel(Board.Slots);
        isLevelCompleted = true;
        UIAudioController.Instance.DisableBGSoundForUI(false);
        SavedLevel.Drop();
        Level.Difficulty.OnLevelSolved();
        UnlockNextLevel();
        LevelCompleteRewards();
        LevelCompletedSuccessfully();
        ReportAchievements();
        if (Profile.LastUnlockLevel > LastTutorialLevel)
        {
            FirebaseController.analytics.TutorialEnd();
        }
    }

    /// <summary>The coin display is left alone, because the complete screen counts the balance up.</summary>
    public void LevelCompleteRewards() => Profile.UpdateTotalCoinInBackEnd(Coins, CoinType.freeCoins, false);

    public void LevelCompletedSuccessfully()
    {
        if (PlayMode.IsDaily)
        {
            Level.Celebration.ThrowConfetti();
        }
        else
        {
            FirebaseController.analytics.LogLevelEnd(Profile.LastUnlockLevel - 1);
            FirebaseController.analytics.LogNewLevelEndEvent(Profile.LastUnlockLevel - 1);
        }

        InputController.Instance.DisableInputForDelay(2.2f);
        After(3, LevelCompletedPopup);
    }

    public void LevelCompletedPopup()
    {
        if (PlayMode.IsExpert)
        {
            ExpertRecord.CountCompletion();
        }

        TimerController.Instance.StopTimer();
        TimerController.Instance.ResetAllData();
        Screens.Open<Play.LevelCompletedPopup>();
        LevelDownloadHandler.instance.ZipDataDownloadRequestFromLevelComplete();
    }

    protected internal override void OnBoardCleared() => Halt();

    private static void UnlockNextLevel()
    {
        Profile.LastUnlockLevel++;
        var chosenTable = Prefs.GetInt(ChosenTableKey);
        if (chosenTable != Prefs.GetInt(LevelAbTest.AppliedKey) && Profile.LastUnlockLevel <= LastLevelOfTableVariants)
        {
            Prefs.SetInt(LevelAbTest.AppliedKey, chosenTable);
            CsvDataReader.Instance.LoadValueAfterFirebaseValue();
        }

        Profile._UserProfileData.UpdateLastUnlockedLevel();
        CsvDataReader.Instance.LoadNextCsvData();
    }

    private void ReportAchievements()
    {
        var store = UserDataManager.instance;
        store.UpdateAchievementsProgress(AchievementId.LevelReached, Profile.LastUnlockLevel, true);
        store.UpdateAchievementsProgress(AchievementId.AnyLevel, 1, false);
        store.UpdateAchievementsProgress(PlayMode.IsExpert ? AchievementId.ExpertLevel : AchievementId.ClassicLevel, 1, false);
        if (Level.CurrentLevelData.LvlDifficulty == LevelDifficulty.HARD)
        {
            store.UpdateAchievementsProgress(AchievementId.HardLevel, 1, false);
        }
    }
}
