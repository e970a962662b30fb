/*
 * Stages an online match from the search to the result, with the computer as opponent. Most
 * scripts play their way there: Search starts a match, UntilRound waits for play, and later waits
 * look for a named node or screen. The result and rank screens are opened directly instead, after
 * the profile and the shared match state have been filled in by hand. That state must be complete
 * before the screen opens.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The moments of an online match, against the computer.</summary>
internal sealed class OnlineGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        Moment("opponentFindScreen-searching", game => game.Search().Wait(1)),
        Moment("opponentFindScreen-one-round", OneRound),
        Moment("opponentFindScreen-rematch", Rematch) with { SettleSeconds = 0.5 },
        Moment("opponentFindScreen-versus", game => game.Search().Until(() => game.Shows("Blaze"))),
        Moment("Gameplay-match-countdown", game => game.Search().Until(Gameplay.ScreenName).Wait(1.3)),
        Moment("Gameplay-match", game => game.Search().UntilRound().Press("ChatButton").Wait(0.5).Press("Emoji2")),
        Moment("Gameplay-match-emojis", game => game.Search().UntilRound().Press("ChatButton")),
        Moment("Gameplay-match-rush", game => game.Search().UntilRound().Until(() => game.Shows("RushTime"))),
        Moment("Gameplay-match-offline", LoseConnection),
        Moment(RoundScreenPopup.ScreenName, game => game.Search().SolveRound()),
        Moment("RoundScreenPopup-missed", game => game.Search().UntilRound().Until(RoundScreenPopup.ScreenName, 40).Wait(1)),
        Moment("RoundScreenPopup-totals", ShowTotals),
        Moment(WinnerScreen.ScreenName, game => ShowResult(game, new(4, 2, MatchOutcome.Won)).Wait(2.5)),
        Moment("WinnerScreen-lost", game => ShowResult(game, new(1, 3, MatchOutcome.Lost)).Press("RematchButton").Wait(2)),
        Moment(LeagueInfoPopup.ScreenName, game => OpenAtRank(game, 12, LeagueInfoPopup.ScreenName)),
        Moment(levelUpScreen.ScreenName, game => OpenAtRank(game, 17, levelUpScreen.ScreenName)),
    ];

    /// <summary>
    /// Gives every match staging the same starting options, so that they begin from the same
    /// player.
    /// </summary>
    private static Staging Moment(string name, Action<GameDriver> show) => new(name, show) { Options = MatchDriving.Newcomer };

    private static void OpenAtRank(GameDriver game, int rank, string screen)
    {
        // Set before opening, so that the screen finds the rank when it is built.
        UserProfile.Instance._UserProfileData._UserRank = rank;
        game.Open(screen);
    }

    private static void OneRound(GameDriver game)
    {
        // The round count is changed before the match is started, so that the search screen
        // announces a single round.
        RemoteConfig.Values.Multiplayer_NoOfRound = 1;
        // The menu has to be ready, as the next line takes its instance for granted.
        game.UntilReady();
        MainMenu.Instance!.OnMultiplayerButton();
        game.Until(opponentFindScreen.ScreenName).Wait(1);
    }

    // A rematch spends its life by itself, so the play button is there but cannot be tapped.
    private static void Rematch(GameDriver game)
    {
        (GameController.Instance.doRematch, Constants.isAIPlayer) = (true, true);
        game.Open(opponentFindScreen.ScreenName);
    }

    private static void LoseConnection(GameDriver game)
    {
        // The connection drops only after the round has begun, so the loss hits a running match
        // and not the search.
        game.Search().UntilRound().IsOnline = false;
        game.Until(() => game.Shows("Loadingbar"));
    }

    private static void ShowTotals(GameDriver game)
    {
        game.Wait(2.5);
        // With one round, the first is also the last, so solving it leads straight to the totals.
        RemoteConfig.Values.Multiplayer_NoOfRound = 1;
        // Solving waits for the rush to begin, and the script ends when the node TimerTopMe
        // appears.
        game.Search().UntilRound().Until(() => game.Shows("RushTime")).Spell().Until(() => game.Shows("TimerTopMe"));
    }

    /// <summary>
    /// Builds a finished match without playing one. The outcome's two numbers are the round wins or
    /// points passed by the caller, and the driver is returned so that the caller can go on, for
    /// example by pressing the rematch button.
    /// </summary>
    private static GameDriver ShowResult(GameDriver game, MatchOutcome outcome)
    {
        var data = UserProfile.Instance._UserProfileData;
        (data._UserRank, Constants.isAIPlayer) = (7, true);
        data.setMultiplayerMatchResult(outcome.IMWinner);
        // Comes after the rank and the computer flag are set, and before the result screen opens.
        AIManager.Instance.InitAIData();
        GameController.Instance.LastOutcome = outcome;
        // The f makes this a float division of about 0.43; whole numbers would give 0 and an empty
        // bar.
        game.Set(MatchGiftBar.FillKey, 3 / 7f).Set(ComputerRematch.GrantedKey, 9).Open(WinnerScreen.ScreenName);
        return game;
    }
}
