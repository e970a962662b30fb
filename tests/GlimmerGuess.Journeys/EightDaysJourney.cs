/*
 * Plays eight days in a row, moving the clock on 24 hours with a restart before each, and compares
 * the wallet with a tally kept by the test. The helpers drive the screens and add to earned or
 * spent the amounts the test expects, not amounts read from the game. A wrong payout therefore
 * shows at the balance check after the next restart, which also proves that the coins were stored.
 * The days depend on their order, as the purchases are paid for with earlier earnings.
 */
namespace GlimmerGuess.Journeys;

/// <summary>A player's first eight days, with a restart for each. The journey keeps its own books, and the game must agree.</summary>
public sealed class EightDaysJourney : IDisposable
{
    private const int LevelCoins = 5;
    private const int PuzzleCoins = 50;

    /// <summary>
    /// Undoubled coins by day index. The calendar has seven days, so the eighth entry is the first
    /// day's 30 again.
    /// </summary>
    private static readonly int[] CalendarCoins = [30, 50, 75, 75, 100, 125, 125, 30];

    // Without interstitials, whose timing has journeys of its own. Rewarded videos still play.
    private readonly GameDriver game = GameDriver.AtMenu(new() { Keys = { ["removeAds"] = 1 } });

    private int earned;
    private int spent;

    /// <summary>
    /// Looked up at each use, so that after a restart it reads the profile of the game now running.
    /// </summary>
    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBalanceIsWhatWasEarnedLessWhatWasSpent()
    {
        var opening = Wallet.Balance;
        var swaps = Profile._SwapImageCount;
        Action[] days =
        [
            () => PlayLevels(1, 5),
            () => PlayLevels(6, 10),
            PlayDailyChallenge,
            () => CollectAchievements(20 + 20),
            () => Unlock("themes", "themeItem_4", price: 400),
            PlayDailyChallenge,
            () => Unlock("tile", "tileItem_4", price: 300),
            () => CollectAchievements(30 + 40),
        ];

        foreach (var (day, play) in days.Index())
        {
            game.Restart(TimeSpan.FromHours(24)).UntilMenu();
            // Checks the books up to the day before; on the first day both tallies are 0 and only
            // the opening balance counts.
            Assert.Equal(opening + earned - spent, Wallet.Balance);
            // Days 0, 3 and 6 are doubled, which makes 840 coins from the calendar in all.
            CollectDailyReward(day, doubles: day % 3 == 0);
            play();
        }

        // The loop checks a day only when the next one starts, so the last day needs a restart of
        // its own. No time is added, which is why no new daily reward may be waiting at the end.
        game.Kill();
        game.Restart().UntilMenu().Wait(1);
        // By now 1325 coins are earned and 700 spent, so the balance must stand 625 above the
        // opening one.
        Assert.Equal((opening + earned - spent, spent), (Wallet.Balance, Profile._SpentCoins));
        Assert.Equal(swaps + 2, Profile._SwapImageCount);
        // Nothing selects the bought items separately, so this shows that buying one also puts it
        // to use.
        Assert.Equal((4, 4), (CustomiseKind.Theme.Selected!.Id, CustomiseKind.Tile.Selected!.Id));
        // Strict, so a fifth id would fail, while the order is free. The four ids fit the four
        // amounts collected.
        Assert.Equivalent(new[] { "1_1_0", "5_1_0", "8_1_0", "13_1_0" }, Profile._CompletedAchievementIds.Split(';'), true);
        Assert.False(DailyRewardManager.Instance.isDailyRewardAvailable);
    }

    private void CollectDailyReward(int day, bool doubles)
    {
        // On some launches another prompt has the menu's attention first, and the reward follows the next time the menu shows.
        while (game.Until(() => game.Top != MainMenu.ScreenName).Top != DailyRewardScreen.ScreenName)
        {
            game.UntilReady().Back();
        }

        // Day index 7 wraps round to the button Day1.
        game.Wait(0.6).Press($"Day{(day % 7) + 1}").Wait(1);
        if (doubles)
        {
            game.UntilVideoReady().Press(VideoLook.ButtonName).WatchVideo();
        }

        game.Press(doubles ? "okBtn" : "nothanks_text").Until(MainMenu.ScreenName);
        if (game.Shows("AchievementHelp"))
        {
            game.Press("AchievementHelp").Wait(0.5);
        }

        earned += CalendarCoins[day] * (doubles ? 2 : 1);
    }

    /// <summary>
    /// Starts from the menu and ends on the board after the last level. The range must continue the
    /// player's own progress, because the extra rewards hang on the level number: levels 1 to 5
    /// bring 25 + 50 coins, 6 to 10 bring 25 + 75.
    /// </summary>
    private void PlayLevels(int first, int last)
    {
        game.UntilReady().OpenLevel();
        for (var level = first; level <= last; level++)
        {
            game.Spell().Until(LevelCompletedPopup.ScreenName);
            earned += LevelCoins;
            if (level == 5)
            {
                game.Until(GiftRewardPopup.ScreenName).Press("btnclose");
                earned += 50;
            }
            else
            {
                game.Wait(5).Press("nextContinueButton");
            }

            // The review prompt comes only after the continue button, so it is handled after that
            // press and before waiting for the next board.
            if (level == 6)
            {
                game.Until(ReviewRewardPopup.ScreenName).Press("claimButtonObj").Wait(3.6).Press("greatButtonObj");
                earned += 75;
            }

            game.Until(Gameplay.ScreenName);
        }
    }

    private void PlayDailyChallenge()
    {
        game.Press("btnDailyChallange");
        foreach (var button in new[] { "Play_btn", "Play2_btn" })
        {
            game.Until(DailyChallenge.ScreenName).Wait(0.6).Press(button).Until(Gameplay.ScreenName);
            // The number of boards is not assumed: each time the game takes input again another is
            // spelled, until a different screen comes up.
            while (game.Until(() => Gameplay.Instance!.TakesInput || game.Top != Gameplay.ScreenName).Top == Gameplay.ScreenName)
            {
                game.Spell().Wait(1);
            }

            game.Wait(4).Press("noThanksBtn");
            // Paid once for each of the two puzzles, so a call adds 100.
            earned += PuzzleCoins;
        }

        game.Until(DailyChallengeDisable.ScreenName);
    }

    /// <summary>
    /// The caller states the total, for example 20 + 20, and the loop collects whatever is on
    /// offer. One achievement too many or too few then upsets the next balance check.
    /// </summary>
    private void CollectAchievements(int coins)
    {
        game.Press("btn_achievements").Until(AchievementScreen.ScreenName).Wait(0.6);
        while (game.Shows("btn-collect"))
        {
            game.Press("btn-collect").Wait(1.5).Press("btnGreat").Wait(3);
        }

        earned += coins;
    }

    /// <summary>
    /// The balance must already cover the price, as the purchase is expected to go through at the
    /// first press.
    /// </summary>
    private void Unlock(string tab, string cell, int price)
    {
        game.Press("btnCustmize_P").Until(CustomizeShopPopup.ScreenName).Press(tab).Press($"{cell}/coin");
        game.Until(PurchaseSuccessfulPopup.ScreenName).Wait(0.5).Press("btnGreat");
        spent += price;
    }
}
