/*
 * Takes a press on the menu to a level, to the search for an opponent, or to a popup that names
 * the obstacle. Both entry points test the obstacles in order, and write game type and mode to the
 * profile only when none is left, before the next screen opens.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Leads from the menu into a way of play, or to the screen that says why it cannot start.</summary>
internal static class MenuModes
{
    private const int FullOnlineList = 200;

    private static UserProfile Profile => UserProfile.Instance;

    public static void Start(GameModes mode, Node testToggles)
    {
        // Tested before the download, so a locked player sees the lock popup even if the level is
        // missing as well.
        if (mode == GameModes.ExpertMode && !ModeUnlocks.IsExpertOpen)
        {
            Screens.Open<ExpertModeLockedPopup>();
        }
        else if (LevelDownloadHandler.instance.IsDownloadingPopupRequired())
        {
            MissingLevel.Explain();
        }
        else
        {
            TakeTestMultiplier(testToggles);
            OpenLevel(mode);
        }
    }

    public static void StartMatch()
    {
        // A press that arrives while another screen lies on the menu is dropped.
        if (Screens.Top != MainMenu.ScreenName)
        {
            return;
        }

        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
        }
        else if (!OnlineAccess.IsOpen)
        {
            Screens.Open<UnlockMultiplayer>();
        }
        else
        {
            PrepareOnlineLevels();
            GameController.Instance.doRematch = false;
            (Profile.gameType, Profile.gameMode) = (GameType.MultiplayerMode, GameModes.ClassicMode);
            Screens.Open<opponentFindScreen>();
        }
    }

    private static void OpenLevel(GameModes mode)
    {
        (Profile.gameType, Profile.gameMode) = (GameType.NormalMode, mode);

        // Twice, as the mode selection may lie on the menu; on the menu itself the step only hides it.
        Screens.StepBack();
        Screens.StepBack();
        LoadingCover.Show();
        Screens.Open<Gameplay>();
    }

    private static void PrepareOnlineLevels()
    {
        var (tables, downloads) = (CsvDataReader.Instance, LevelDownloadHandler.instance);
        // Tables are loaded only while the list is short of 200 and the handler's flag is set; the
        // download check below runs in either case.
        if (tables.MultiplayerLevelDataList.Count < FullOnlineList && downloads.isCheckMultiplayerSlotNoDone)
        {
            tables.Run(tables.MultiplayerLoadCurrentLevelCSV());
        }

        downloads.Run(downloads.MultiplayerCheckingForLevelDownload());
    }

    private static void TakeTestMultiplier(Node toggles)
    {
        // The last toggle that is on wins, and its node's name is the value: "3" gives 3. With
        // none on, the profile keeps its former value.
        if (Constants.DifficultyTesting && toggles.Descendants<Toggle>().LastOrDefault(toggle => toggle.IsOn) is { } chosen)
        {
            Profile.TestMulipliar = chosen.Node.Name.TryParseInt(0);
        }
    }
}
