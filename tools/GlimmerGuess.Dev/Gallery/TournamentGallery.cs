/*
 * Nearly every staging here goes through Scored, which joins a tournament, adds the same rivals,
 * sets the player's score and only then runs the steps to the screen. Where the player stands in a
 * picture therefore follows from the score and from Rivals together. The steps return the driver
 * so that they can be chained, and their waits pick the moment that is pictured.
 */
using static GlimmerGuess.Dev.Driving.TournamentDriving;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>A tournament from its intro to its prize, and the timed event.</summary>
internal sealed class TournamentGallery : IGalleryArea
{
    /// <summary>
    /// By score alone, 1500 puts the player first, 500 second, 390 third and 40 eleventh. The list
    /// also holds a tie at 240 and a rival with 0.
    /// </summary>
    private static readonly (string, int)[] Rivals =
    [
        ("Marisol", 1284), ("WordWizard", 412), ("Guest482113", 377), ("Jürgen", 240), ("Pixie", 240), ("Tomás", 198), ("Nightowl", 151),
        ("Guest907245", 120), ("Amara", 96), ("Bo", 64), ("Quizzical Quinn", 31), ("Lena", 12), ("Guest150866", 0),
    ];

    /// <summary>
    /// The climbing board sets the rank last shown to 12, so that a score of 390 has a rise to
    /// show.
    /// </summary>
    public IEnumerable<Staging> Stagings =>
    [
        Scored("MainMenu-tournament", 0, game => game),
        Scored(leaderBoard.ScreenName, 390, game => Board(game).Wait(2).Press("Gift1")),
        Scored("LeaderBoard-pinned", 40, game => Board(game)) with { SettleSeconds = 0.5 },
        Scored("LeaderBoard-climbing", 390, game => Board(game.Set(TournamentKeys.RankLastShown, 12)).Wait(1.6)),
        Scored("LeaderBoard-finished", 200, game => Board(game).EndTournament().Wait(1)),
        Scored(LeaderBoardTournamentOver.ScreenName, 0, Intro),
        Scored("LeaderBoardTournamentOver-ended", 40, game => game.EndTournament()),
        Scored(Congratulation_Leaderboard.ScreenName, 1500, game => game.EndTournament().Wait(5)),
        Scored("Congratulation_Leaderboard-tripled", 500, game =>
            game.EndTournament().UntilVideoReady().Press("btnVideo").WatchVideo().Wait(1)),
        Scored("LevelCompletedPopup-tournament", 238, Solve),
        new("MainMenu-event", _ => { })
        {
            // No tournament is joined here; the fixed clock and currency make the picture the same
            // on whatever day it is taken.
            Options = new() { Now = new(2023, 6, 15, 12, 0, 0, TimeSpan.Zero), Keys = { ["CurrencyCode"] = "USD" } },
        },
    ];

    private static Staging Scored(string name, int score, Func<GameDriver, GameDriver> show) => new(name, game =>
    {
        game.JoinTournament().AddRivals(Rivals);
        Tournament.ScoreUpdate(score);
        show(game);
    })
    {
        // The join notice counts as shown before the game starts, so it does not come up over the
        // staged screen.
        Options = new() { Keys = { [TournamentKeys.JoinNoticeShown] = 1 } },
    };

    private static GameDriver Board(GameDriver game) => game.Press("TournamentButton").Until(() => game.Shows("player-container"));

    private static GameDriver Intro(GameDriver game)
    {
        game.Open(LeaderBoardTournamentOver.ScreenName);
        return game.Wait(0.5).Press("btnGift2");
    }

    /// <summary>
    /// The 238 points set beforehand lie just under the two rivals with 240, so points from this
    /// level can carry the player past them.
    /// </summary>
    private static GameDriver Solve(GameDriver game)
    {
        game.OpenLevel(number: 6);
        return game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(6);
    }
}
