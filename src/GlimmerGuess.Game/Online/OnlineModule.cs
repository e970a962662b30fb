/*
 * Plugs matches, leagues and tournaments into the game through two members: one maps screen names
 * to functions that build the screens, the other creates the nodes that carry the managers.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>What matches and tournaments add to the game.</summary>
internal sealed class OnlineModule : IGameModule
{
    /// <summary>
    /// Each read makes a new dictionary, but its values are only method references, so no screen is
    /// built until its entry is invoked. A repeated name would silently replace the earlier entry,
    /// not throw.
    /// </summary>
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
        [JoinNotice.Name] = JoinNotice.Build,
        [leaderBoard.ScreenName] = LeaderboardLayout.Build,
        [LeaderBoardTournamentOver.ScreenName] = ResultLayouts.IntroOrOver,
        [Congratulation_Leaderboard.ScreenName] = ResultLayouts.Reward,
    };

    /// <summary>
    /// Each call constructs a fresh set of managers. Children are added in the order written: the
    /// event timer goes in before its controller, the tournament timer after.
    /// </summary>
    public Node[] CreateManagers() =>
    [
        new(nameof(NetworkManager)) { new NetworkManager() },
        new(nameof(GameController)) { new GameController() },
        new(nameof(AIManager)) { new AIManager() },
        new(nameof(TournamentController)) { new TournamentController(), new TournamentTimerController() },
        new(nameof(EventController)) { new EventTimerController(), new EventController() },
    ];
}
