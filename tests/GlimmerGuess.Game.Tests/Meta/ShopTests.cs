/*
 * Checks the power shop, the coin shop and the wallet rules beneath them. Most tests start a game
 * with a known balance through MetaGame, act on a popup, then compare the balance, the stock and
 * the screen left on top. The malformed bundle test needs no game, because PowerOffer.For builds
 * its offer from the configuration it is handed.
 */
using static GlimmerGuess.Game.Tests.Meta.MetaGame;

namespace GlimmerGuess.Game.Tests.Meta;

public class ShopTests
{
    [Theory]
    [InlineData(GameDataType.HintPower, 2, 1000, 7, 0, MainMenu.ScreenName)]
    [InlineData(GameDataType.SpeakPower, 1, 120, 4, 20, MainMenu.ScreenName)]
    [InlineData(GameDataType.DeletePower, 1, 299, 0, 299, CoinShopPopup.ScreenName)]
    public void TheFirstBundlePressedIsBoughtIfTheCoinsSuffice(GameDataType power, int row, int coins, int gained, int left, string top)
    {
        using var game = Start(coins);
        var stock = Stock(power);
        PowerShopPopup.Open(power);

        // The second bundle is tapped straight after the first press, so a shop that accepted both
        // would show the wrong stock and balance.
        game.Wait(0.6).Press($"Bundle{row}/btn").Tap("Bundle3/btn").Wait(0.5);

        Assert.Equal((gained, left, top), (Stock(power) - stock, Wallet.Balance, game.Top));
    }

    [Fact]
    public void APriceBelowZeroIsRefusedAsAnOverspendIs()
    {
        var log = new List<string>();
        using var game = Start(100, new() { Log = log.Add });
        var spent = UserProfile.Instance._UserProfileData._SpentCoins;

        // Both ways of spending must refuse. If the negative price were subtracted, the player
        // would gain 5000 coins; the refusal must not open the shop either.
        Assert.False(Wallet.SpendOrOpenShop(-5000, "refill"));
        Wallet.Spend(-5000, "refill");

        Assert.Equal((100, spent, MainMenu.ScreenName), (Wallet.Balance, UserProfile.Instance._UserProfileData._SpentCoins, game.Top));
        Assert.Equal(2, log.Count(line => line.Contains("A price of -5000 coins is refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void AMalformedBundleIsNotSold()
    {
        // Entries are split at commas and read as price_count. Only 150_1 has a usable price and
        // count; the others carry a word, a negative price or no count.
        var offer = PowerOffer.For(GameDataType.Coin, new() { HintPower_Coin_ShopValue = "Video_3,150_1,90_x,-5_2,free_2,70" });

        Assert.Equal(["1 Power"], offer.Bundles.Where(bundle => bundle.IsForSale).Select(bundle => bundle.Description));
    }

    [Theory]
    [InlineData(CoinShopPopup.ScreenName, AdPlacement.CoinShopPopup, CoinShopPopup.ScreenName)]
    [InlineData(PowerShopPopup.ScreenName, AdPlacement.PowerShopPopup, MainMenu.ScreenName)]
    public void EachShopsVideoPaysCoinsAndOnlyTheCoinShopStaysOpen(string shop, AdPlacement placement, string below)
    {
        using var game = Start();

        // The video reported for another placement must pay nothing. Only the shop's own adds 50
        // to the starting 100, so paying both would give 200.
        game.Show(shop).FinishVideo(AdPlacement.Other).FinishVideo(placement);

        Assert.Equal((150, ThanksForWatchingPopup.ScreenName), (Wallet.Balance, game.Top));
        Assert.Equal(below, game.UntilReady().Back().Top);
    }

    [Theory]
    [InlineData(540, 960, "topshadow", "bottomshadow")]
    [InlineData(1280, 720, "leftshadow", "rightshadow")]
    public void TheCoinShopShadesTheEndThatHasMore(int width, int height, string start, string end)
    {
        using var game = Start().Show(CoinShopPopup.ScreenName).Resize(width, height).Wait(1);
        Assert.Equal((false, true), (game.Shows(start), game.Shows(end)));

        var list = game.Find("List").Get<ScrollView>();
        list.Offset = list.Range;

        // The tuple is evaluated left to right, so Frame runs before either shade is read and both
        // reflect the new offset.
        Assert.Equal((true, false), (game.Frame().Shows(start), game.Shows(end)));
    }

    [Theory]
    [InlineData(GameType.NormalMode, 1, true)]
    [InlineData(GameType.NormalMode, 0, false)]
    [InlineData(GameType.MultiplayerMode, 1, false)]
    public void TheVideoRowNeedsVideosOnAndNoMatch(GameType type, int videosOn, bool isShown)
    {
        using var game = Start().Set("AllVideoBtnOnOff", videosOn);
        // The mode is set before the popups open, since a match hides the video row even with
        // videos switched on.
        UserProfile.Instance.gameType = type;

        Assert.Equal(isShown, game.Show(PowerShopPopup.ScreenName).Shows("FreeCoins"));
        Assert.Equal(isShown, game.Show(CoinShopPopup.ScreenName).Shows("FreeCoins"));
    }
}
