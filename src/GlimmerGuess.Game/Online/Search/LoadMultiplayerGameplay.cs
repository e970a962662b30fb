namespace GlimmerGuess.Game.Online;

/// <summary>Turns what the two sides agreed on into the match's levels, and opens the level screen.</summary>
internal static class LoadMultiplayerGameplay
{
    public static void Load(Node searchScreen)
    {
        var profile = UserProfile.Instance;
        (profile.gameType, profile.gameMode) = (GameType.MultiplayerMode, GameModes.ClassicMode);
        if (!Constants.isAIPlayer)
        {
            AdoptRoom(profile);
        }

        if (profile.MultiplayerCurrentLevelData.Count < Math.Max(OnlineMatch.Rounds, 1))
        {
            MatchExit.ConnectionLost(searchScreen);
            return;
        }

        OnlineMatch.RoundIndex = 0;
        GameController.Instance.PrepareSolveTimes(OnlineMatch.Rounds);
        Prefs.Increment(MatchKeys.PlayedCount);
        MatchExit.CloseScreensAbove(searchScreen);
        StackManager.Instance.DespawnLastScreenAndSpawningNewScreen<Gameplay>(0.5f);
    }

    // Both sides play the master's number of rounds, until the next merge of the remote configuration restores this side's own.
    private static void AdoptRoom(UserProfile profile)
    {
        RemoteConfig.Values.Multiplayer_NoOfRound = MatchRoom.AdoptRounds();
        profile.SendMultiplayerLevelDataList.Clear();
        profile.SendMultiplayerLevelDataList.AddRange(MatchRoom.ReadLevels());
        profile.GetLevelDataForMultiplayer(profile.SendMultiplayerLevelDataList);
    }
}
