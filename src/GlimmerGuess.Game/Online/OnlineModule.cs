namespace GlimmerGuess.Game.Online;

/// <summary>What matches and tournaments add to the game.</summary>
internal sealed class OnlineModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [UnlockMultiplayer.ScreenName] = UnlockMultiplayer.Build,
        [opponentFindScreen.ScreenName] = OpponentSearchLayout.Build,
        [opponentNotFound.ScreenName] = OpponentSearchLayout.BuildNotFound,
        [RoundScreenPopup.ScreenName] = RoundPopupLayout.Build,
        [WinnerScreen.ScreenName] = WinnerLayout.Build,
        [CongratulationsScreen.ScreenName] = CongratulationsScreen.Build,
        [LeagueInfoPopup.ScreenName] = LeagueLayouts.Info,
        [levelUpScreen.ScreenName] = LeagueLayouts.LevelUp,
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(NetworkManager)) { new NetworkManager() },
        new(nameof(GameController)) { new GameController() },
        new(nameof(AIManager)) { new AIManager() },
    ];
}
