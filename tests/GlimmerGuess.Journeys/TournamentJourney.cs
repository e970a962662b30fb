/*
 * Runs three game drivers over one services folder, so that each player's board can show the
 * others' scores. Arrive brings a player to the menu with the tournament button showing, Solve
 * plays levels and returns the score they should give, and AssertPaid takes a player past the end
 * and compares the wallet before and after. Ada solves two levels, Ben one and Cy none, which
 * fixes the ranks and so the prizes of 250, 200 and 100.
 */
using static GlimmerGuess.Dev.Driving.TournamentDriving;

namespace GlimmerGuess.Journeys;

/// <summary>Three copies of the game on one machine, from the first check to the prizes.</summary>
public sealed class TournamentJourney
{
    /// <summary>The week's tournament ends at midnight, and takes entries until eleven.</summary>
    private static readonly DateTimeOffset SundayEvening = new(2026, 6, 14, 22, 50, 0, TimeSpan.Zero);

    [Fact]
    public void Three_players_join_score_see_each_other_and_are_paid_by_rank()
    {
        // Declared before the games so that it is disposed after them, while none of them still
        // uses the folder.
        using var services = new TemporaryFolder();
        using var ada = Arrive(services, seed: 1);
        using var ben = Arrive(services, seed: 2);
        using var cy = Arrive(services, seed: 3);

        var bens = Solve(ben, levels: 1);
        var adas = Solve(ada, levels: 2);

        // The clocks start at 22:50, ten minutes before entries close, so these 121 seconds still
        // leave time to join.
        cy.Wait(121).Press("TournamentButton").Until(() => cy.Shows("player-container"));
        var rows = cy.Find("List/Content/Rows")!.Children;
        Assert.Equal([$"{adas}", $"{bens}", "0"], rows.Select(row => row.Get<Text>("Score/Text").Value));
        Assert.Equal("You", rows[2].Get<Text>("UserName").Value);

        // One sees the end on the board, one at the menu, and one comes back the next day.
        AssertPaid(cy, 100, () => cy.Away(SecondsLeft() - 15).Until(() => cy.Shows("FinishedBanner")).Press("btnClose"));
        AssertPaid(ada, 250, () => ada.Away(SecondsLeft() - 15));
        AssertPaid(ben, 200, () => ben.Restart(TimeSpan.FromHours(9)).UntilMenu());
    }

    /// <summary>
    /// The callers read this inside the reachEnd lambda, so it is the time left once AssertPaid has
    /// called Check, and taking off 15 stops that many seconds before the end.
    /// </summary>
    private static double SecondsLeft() => TournamentTimerController.Instance.TournamentRemainingTime;

    private static GameDriver Arrive(TemporaryFolder services, int seed)
    {
        var game = GameDriver.AtMenu(
            new() { ServicesFolder = services["services"], Now = SundayEvening, Seed = seed, Keys = { ["removeAds"] = 1 } });
        UserProfile.Instance.LastUnlockLevel = 11;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        return game.Until(() => game.Shows("TournamentButton"), 15);
    }

    /// <summary>Solves some levels, goes home, and answers the player's score.</summary>
    private static int Solve(GameDriver game, int levels)
    {
        var letters = 0;
        game.Check().OpenLevel();
        for (var left = levels - 1; left >= 0; left--)
        {
            // Read before spelling, while this answer is still the current one. A letter is worth
            // a point, so a five-letter answer must show a score of 5.
            var gain = Gameplay.Instance!.CurrentAnswer.Length;
            letters += gain;
            game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(8);
            Assert.Equal(($"{gain}", "# 1"), (game.TextOf("ScoreTxt"), game.TextOf("RankTxt")));
            // With two levels, left runs 1 then 0: the first pass goes on to the next level and
            // the last goes home.
            _ = left > 0 ? game.Press("nextContinueButton").Until(Gameplay.ScreenName).UntilPlayable() : game.Press("btnHome");
        }

        game.Until(LeaderBoardTournamentOver.ScreenName).Wait(0.5).Press("btnClaim").Until(MainMenu.ScreenName);
        Assert.Equal(letters, Tournament.ModeScore);
        return letters;
    }

    private static void AssertPaid(GameDriver game, int prize, Action reachEnd)
    {
        game.Check();
        var coins = Wallet.Balance;
        reachEnd();
        // The prize screen may wait behind other screens, so each 20 seconds without it closes one
        // with Back. Reaching the menu without having seen it fails the test.
        while (!game.TryUntil(() => game.Top == Congratulation_Leaderboard.ScreenName, 20))
        {
            Assert.NotEqual(MainMenu.ScreenName, game.Top);
            game.Back();
        }

        game.Wait(5).Press("btnOk").Until(MainMenu.ScreenName);
        Assert.Equal(coins + prize, Wallet.Balance);
        Assert.False(Prefs.HasKey(TournamentKeys.Id) || game.Shows("TournamentButton"));
    }
}
