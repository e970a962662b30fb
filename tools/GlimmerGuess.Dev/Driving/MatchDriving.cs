namespace GlimmerGuess.Dev.Driving;

/// <summary>Takes a driven game into and through an online match.</summary>
public static class MatchDriving
{
    /// <summary>A player with online play unlocked, whose first opponent is the computer.</summary>
    public static DriverOptions Newcomer => new() { Keys = { [OnlineAccess.UnlockedKey] = 1 } };

    /// <summary>A player with enough matches behind them to be sent against people.</summary>
    public static DriverOptions Veteran => new()
    {
        Keys =
        {
            [OnlineAccess.UnlockedKey] = 1,
            [MatchKeys.FirstMatch] = MatchKeys.FirstMatchCompleted,
            [MatchKeys.PlayedCount] = MatchKeys.BeginnerMatches,
        },
    };

    /// <summary>Goes from the menu to the search screen, and presses play.</summary>
    public static GameDriver Search(this GameDriver game)
    {
        game.UntilReady();
        MainMenu.Instance!.OnMultiplayerButton();
        return game.Until(opponentFindScreen.ScreenName).Press("Playbutton");
    }

    /// <summary>Runs until a round's board is uncovered and takes taps.</summary>
    public static GameDriver UntilRound(this GameDriver game) =>
        game.Until(() => Gameplay.IsOnTop && Gameplay.Instance is { TakesInput: true }
            && TimerManag.Instance is { IsRunning: true }, limit: 60);

    /// <summary>
    /// Two games search at once and run until the first round of a match of that many rounds. The first searches first, and so
    /// becomes the master; the second's own count may differ, as the master's holds.
    /// </summary>
    public static void Meet(this GameDriver first, GameDriver second, int rounds, int? secondRounds = null)
    {
        first.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = rounds);
        second.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = secondRounds ?? rounds);
        first.Search().Wait(3);
        second.Search().UntilRound();
        first.UntilRound();
    }

    /// <summary>Reads one of the games in the process, in its own stage.</summary>
    public static T In<T>(this GameDriver game, Func<T> read)
    {
        game.Stage.MakeCurrent();
        return read();
    }

    public static void In(this GameDriver game, Action act)
    {
        game.Stage.MakeCurrent();
        act();
    }

    /// <summary>Solves the coming round, and runs until its popup is up.</summary>
    public static GameDriver SolveRound(this GameDriver game) => game.UntilRound().Spell().Until(RoundScreenPopup.ScreenName);
}
