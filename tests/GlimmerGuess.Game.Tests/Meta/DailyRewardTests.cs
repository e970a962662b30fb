/*
 * Covers the two forms of the daily reward, the calendar of days and the pick of one card. The
 * date test sets the stored last day and year by hand and lets a DailyRewardManager judge them in
 * its first frame. The payout tests go through DailyRewardScreen and compare the wallet and the
 * power stock before and after a claim and its video.
 */
using static GlimmerGuess.Game.Tests.Meta.MetaGame;

namespace GlimmerGuess.Game.Tests.Meta;

public class DailyRewardTests
{
    /// <summary>
    /// One day later continues, a missed day goes back to 1, and so does a day past the seventh. A
    /// date before the last claim is not due and keeps the day. Across New Year the gap is not
    /// taken as a miss, so 29 December to 1 January stays on 4.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10", "2026-06-10", 4, false, 4)]
    [InlineData("2026-06-10", "2026-06-11", 4, true, 4)]
    [InlineData("2026-06-10", "2026-06-12", 4, true, 1)]
    [InlineData("2026-06-10", "2026-06-11", 8, true, 1)]
    [InlineData("2026-06-10", "2026-06-03", 4, false, 4)]
    [InlineData("2026-12-29", "2027-01-01", 4, true, 4)]
    [InlineData("2028-02-28", "2028-02-29", 4, true, 4)]
    [InlineData("2028-01-01", "2027-12-31", 4, false, 4)]
    [InlineData("2028-03-01", "2028-02-29", 4, false, 4)]
    public void TheCalendarGoesOnTheNextDayAndStartsAgainAfterAMissedOne(string collected, string today, int day, bool isDue, int nextDay)
    {
        var last = DateTime.Parse(collected);
        using var game = GameDriver.Bare(new() { Now = DateTimeOffset.Parse($"{today}T09:00Z") });
        // The keys have to be stored before the manager is added, because it works out the day
        // from them in the frame below.
        game.Set(DailyRewardManager.LastDayKey, last.DayOfYear).Set(DailyRewardManager.LastYearKey, last.Year);

        var manager = game.Set(DailyRewardManager.CurrentDayKey, day).Add(new DailyRewardManager());
        game.Frame();

        Assert.Equal((isDue, nextDay), (manager.isDailyRewardAvailable, manager.DailyRewardCurrentDay));
    }

    [Fact]
    public void TheCalendarsVideoDoublesTheCoinsButNotThePower()
    {
        using var game = Start(options: new() { Keys = { [DailyRewardManager.CurrentDayKey] = 6 } });
        var stock = Stock(GameDataType.DeletePower);

        // The video finished before the claim must pay nothing: day 6 gives 125, and 100 + 125 =
        // 225.
        game.Show(DailyRewardScreen.ScreenName).FinishVideo(AdPlacement.DailyRewardsPopup).Act("Day6");
        Assert.Equal(225, Wallet.Balance);

        // Of two finished videos one counts, adding the 125 again for 350. The power stays at one
        // more than before.
        game.FinishVideo(AdPlacement.DailyRewardsPopup).FinishVideo(AdPlacement.DailyRewardsPopup).Wait(2);
        Assert.Equal((350, stock + 1), (Wallet.Balance, Stock(GameDataType.DeletePower)));
        Assert.Equal(("250", "350"), (game.TextOf("Day6/NotCollect/coin"), game.TextOf($"DailyRewardPopup/{CoinCounter.PartName}")));
        Assert.Equal((7, null), (game.Get(DailyRewardManager.CurrentDayKey), game.Get(DailyRewardPopup.CollectedCountKey)));
        Assert.Equal(MainMenu.ScreenName, game.Act("okBtn").Top);
    }

    [Fact]
    public void TheCardsKeepTheirOdds()
    {
        // Runs each number from 1 to 100 through the table once, so the counts are the percentages
        // and add up to 100.
        var odds = Enumerable.Range(1, 100).CountBy(DailyRewardTables.getGameDataTypeFromRandomNumber)
            .Select(each => $"{each.Key.RewardType} {each.Key.Value}: {each.Value}");

        Assert.Equal(["Coin 75: 10", "Coin 50: 15", "Coin 25: 25", "HintPower 1: 30", "SwapImagePower 1: 10", "DeletePower 1: 10"], odds);
    }

    [Fact]
    public void OnlyOneCardPaysInADayAndItsVideoRepeatsOnlyCoins()
    {
        using var game = Start(options: new() { Settings = { ["DailyReward:CardPick"] = "true" } });
        var screen = game.Open(DailyRewardScreen.ScreenName);
        var before = Wealth();

        game.Wait(0.6).Act("Card1").UntilReady();
        var paid = Wealth();
        // Calls the handler directly for a second card, past whatever the buttons would block.
        // Neither the wealth nor the count may change.
        screen.Get<DailyRewardPopup>().onCardSelected(screen.Get("Card2"));

        Assert.True(paid > before);
        Assert.Equal((paid, 1), (Wealth(), game.Get(DailyRewardPopup.CollectedCountKey)));
        Assert.Equal(1, Achievement(AchievementId.DailyReward).Current!.currentScore);

        // Start gives 100 coins, so this is what the card paid in coins. It is 0 if the card held
        // a power, and then the video must add nothing.
        var coinsWon = Wallet.Balance - 100;
        game.FinishVideo(AdPlacement.DailyRewardsPopup);
        Assert.Equal(paid + coinsWon, Wealth());

        // Coins and powers in one sum, because the test does not fix what the card holds.
        static int Wealth() => Wallet.Balance + Enum.GetValues<GameDataType>().Sum(Stock);
    }
}
