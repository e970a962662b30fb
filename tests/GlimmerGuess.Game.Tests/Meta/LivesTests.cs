/*
 * Checks how lives are earned over time, spent, and refilled by coins or a video. The first test
 * gives LifeCatchUp.Compute plain numbers. The others start a game before touching Lives, drain it
 * through Spend, pass time with Away or Wait, and read the result from LifeController, the wallet
 * and the screen on top.
 */
namespace GlimmerGuess.Game.Tests.Meta;

public class LivesTests
{
    private static LifeController Lives => LifeController.instance;

    /// <summary>
    /// A life takes 1800 seconds. In 75 minutes, 4500 seconds hold two lives with 900 over, so 2
    /// becomes 4 with 900 still to go. At the cap the wait reads as a full 1800, and a clock set
    /// back earns and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 75, 4, 900)]
    [InlineData(4, 29, 4, 60)]
    [InlineData(3, 95, 5, 1800)]
    [InlineData(2, -40, 2, 1800)]
    [InlineData(9, 0, 5, 1800)]
    [InlineData(0, 1e9, 5, 1800)]
    public void TimeAwayEarnsWholeLivesUpToTheCap(int stored, double minutes, int lives, int secondsToNext)
    {
        var start = new DateTime(2026, 1, 1);

        var result = LifeCatchUp.Compute(stored, start, start.AddMinutes(minutes), mostLives: 5, secondsPerLife: 1800);

        Assert.Equal((lives, secondsToNext), (result.Lives, result.SecondsToNext));
    }

    [Fact]
    public void TheSameTimeAwayIsNeverPaidTwice()
    {
        using var game = MetaGame.Start();
        Spend(5);
        Assert.False(Lives.ReduceLife(1));
        Assert.StartsWith("-", (string)game.Get(LifeController.CountdownStartKey)!);

        // The first trip pays one life and leaves 15 minutes counted. The two short ones bring
        // that to 17, which must be neither lost nor paid again.
        game.Away(45 * 60).Away(60).Away(60);
        Assert.Equal(1, Lives.livesCount);

        game.Restart(TimeSpan.FromMinutes(20)).UntilMenu();
        Assert.Equal(2, Lives.livesCount);
        // The 17 minutes kept plus 20 while closed make 37: one more life, 7 minutes towards the
        // next and 23 to go. The 15 seconds of slack cover starting up.
        Assert.InRange(Lives.RefillTime, (23 * 60) - 15, 23 * 60);
    }

    [Fact]
    public void ThePanelCountsDownAndTheLastLifeClosesTheRefillPopup()
    {
        using var game = MetaGame.Start();
        var panel = StackManager.Instance.UICanvas.Add(LifePanel.Create(Place.Sized(260, 56)));
        Assert.Equal(MainMenu.ScreenName, game.Act(nameof(LifePanel)).Top);

        Spend(1);
        game.Wait(1.1);
        Assert.Equal(("4", "+1 in 29:59"), (panel.Get<Text>("Lives").Value, panel.Get<Text>("Count").Value));

        // About six seconds of the countdown remain after the trip, so the popup opens with a life
        // still missing and must close by itself when it arrives.
        game.Away(1793).Act(nameof(LifePanel)).Until(LifeRefillPopup.ScreenName, 1).Until(MainMenu.ScreenName, 8);
        Assert.Equal(("5", "Full"), (panel.Get<Text>("Lives").Value, panel.Get<Text>("Count").Value));
    }

    /// <summary>
    /// A refill costs 200 coins and adds up to three lives within the cap of five, so four lives
    /// gain one and zero gain three. One coin short opens the coin shop instead.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 5, 0, " + 1")]
    [InlineData(5, 250, 3, 50, " + 3")]
    [InlineData(5, 199, 0, 199, null)]
    public void CoinsBuyARefill(int spent, int coins, int lives, int coinsLeft, string? thanks)
    {
        using var game = MetaGame.Start(coins);
        Spend(spent);

        game.Show(LifeRefillPopup.ScreenName).Act("btnCoins").Wait(0.3);

        Assert.Equal((lives, coinsLeft), (Lives.livesCount, Wallet.Balance));
        Assert.Equal(thanks is null ? CoinShopPopup.ScreenName : ThanksForLife.ScreenName, game.Top);
        Assert.Equal(thanks, thanks is null ? null : game.TextOf("Amount"));
    }

    [Fact]
    public void OnlyItsOwnVideoRefills()
    {
        using var game = MetaGame.Start();
        Spend(5);

        game.Show(LifeRefillPopup.ScreenName).FinishVideo(AdPlacement.CoinShopPopup);
        Assert.Equal(0, Lives.livesCount);

        game.FinishVideo(AdPlacement.Other);
        Assert.Equal((3, 100), (Lives.livesCount, Wallet.Balance));
        Assert.Single(game.Service<Adapters.Local.FileAnalytics>().Events, sent => sent.Name == "watchvideo_outoflife");
    }

    [Fact]
    public void LivesThatFilledBehindTheCoinShopAreNotCharged()
    {
        using var game = MetaGame.Start(coins: 500);
        Spend(1);
        // The hour passes while the coin shop covers the refill popup, so the popup comes back
        // offering a life that is no longer missing.
        game.Show(LifeRefillPopup.ScreenName).Act(CoinCounter.PartName).Away(3600).UntilReady().Back();

        game.Act("btnCoins");

        Assert.Equal((MainMenu.ScreenName, 500), (game.Top, Wallet.Balance));
    }

    private static void Spend(int lives) => Assert.All(Enumerable.Range(0, lives), _ => Assert.True(Lives.ReduceLife(1)));
}
