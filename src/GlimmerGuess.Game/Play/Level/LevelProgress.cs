namespace GlimmerGuess.Game.Play;

/// <summary>Saves an unfinished classic or expert level when it is left or the app pauses, and takes it up again.</summary>
public sealed class LevelProgress : LevelPart
{
    /// <summary>
    /// Before the board is loaded there is nothing to save, and writing would replace what is about to be restored.
    /// After a skip or a synchronisation, the board on the screen is not the current level's any more.
    /// </summary>
    private bool IsWorthSaving =>
        Board.Keys.Count > 0 && PlayMode.IsNumbered && !Level.isLevelCompleted
        && Level.CurrentLevelData.LvlNo == UserProfile.Instance.LastUnlockLevel;

    public void PersistLevelProgress()
    {
        if (IsWorthSaving)
        {
            SavedLevel.Write(new PersistDataClass
            {
                persistKeyboardList = Board.Keys,
                persistAnswerList = Board.Slots,
                leftImageIndex = Level.leftImageIndex,
                rightImageIndex = Level.rightImageIndex,
                isDeletePowerUsed = Level.isDeletePowerUsed,
            });
        }
    }

    /// <summary>Consumes the saved level, and answers its board if that fits the current answer.</summary>
    public WordBoard? Restore()
    {
        if (SavedLevel.Take() is not { } saved || saved.BoardFor(Level.CurrentAnswer) is not { } board)
        {
            return null;
        }

        Level.Pictures.RestorePlaces(
            IndexWithin(Level.CurrentLevelImages[0], saved.leftImageIndex), IndexWithin(Level.CurrentLevelImages[1], saved.rightImageIndex));
        Level.Delete.RestoreLevelUse(saved.isDeletePowerUsed);
        return board;
    }

    /// <summary>A classic level waits through the daily challenge.</summary>
    protected internal override void OnBoardCleared()
    {
        if (!PlayMode.IsDaily)
        {
            SavedLevel.Drop();
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        PersistLevelProgress();
        var isPastTutorial = PlayMode.IsDaily || Prefs.GetFlag(LevelLoader.FirstWordHelpKey);
        if (!isPaused && !Level.Speech.isSpeakPowerInUse && !PlayMode.IsMatch && isPastTutorial)
        {
            Level.OnPausePlay();
        }
    }

    protected override void OnDisable() => PersistLevelProgress();

    private static int IndexWithin(List<string> ids, int index) => index >= 0 && index < ids.Count ? index : 0;
}
