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

    /// <summary>Solves the coming round, and runs until its popup is up.</summary>
    public static GameDriver SolveRound(this GameDriver game) => game.UntilRound().Spell().Until(RoundScreenPopup.ScreenName);
}
