namespace GlimmerGuess.Game.Play;

/// <summary>Skips the current level for a delete power.</summary>
public sealed class LevelSkip : LevelPart
{
    /// <summary>The popup that is waiting for the skipped-to level to arrive.</summary>
    private Node? waiting;

    private static UserProfile Profile => UserProfile.Instance;

    public void OnSkipCurrentLevel()
    {
        SavedLevel.Drop();
        Profile.LastUnlockLevel++;
        CsvDataReader.Instance.LoadNextCsvData();
        if (LevelDownloadHandler.instance.IsDownloadingPopupRequiredWithLevel(Profile.LastUnlockLevel))
        {
            LevelDownloadingPopup.OpenOrAskForConnection();
            waiting = StackManager.Instance.PeekScreen();
        }
        else
        {
            MoveOn();
        }

        InputController.Instance.DisableInputForDelay(0.5f);
    }

    protected override void OnEnable() => Listen(StackManager.OnScreenStatusChangedEvent, OnScreenChanged);

    protected override void OnDisable() => Settle(canMoveOn: false);

    private void OnScreenChanged(bool isSpawn, string screenName)
    {
        if (!isSpawn && screenName == waiting?.Name)
        {
            Settle(canMoveOn: true);
        }
    }

    /// <summary>Without the download the old board stays in play, so the level number must be its own again.</summary>
    private void Settle(bool canMoveOn)
    {
        if (waiting is null)
        {
            return;
        }

        waiting = null;
        if (LevelDownloadHandler.instance.IsDownloadingPopupRequiredWithLevel(Profile.LastUnlockLevel))
        {
            Profile.LastUnlockLevel = Level.CurrentLevelData.LvlNo;
            Profile._UserProfileData.UpdateLastUnlockedLevel();
        }
        else if (canMoveOn)
        {
            MoveOn();
        }
    }

    private void MoveOn()
    {
        Profile._UserProfileData.UpdateLastUnlockedLevel();
        Level.BoardInput.Close();
        PowerStock.Spend(GameDataType.DeletePower);
        Level.UpdatePowerCount();
        LoadingCover.Show();
        After(0.7f, Level.LoadNextLevel);
    }
}
