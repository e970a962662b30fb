/*
 * Empties the stock of powers and checks what a power button then offers and what each way of
 * getting one costs. OpenWithoutPowers sets up the connection, the coins and the remote settings,
 * and BadgeOf reads which badge a button shows. The other tests pay with coins or a video and
 * compare the stock, the balance and the letters on the board.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class PowerPurchaseTests : LevelTest
{
    private const string Plus = "img_PowerPlusPurchase", Video = "img_WatchVideoFree";
    private const string Price = "img_PowerCoinPurchase", Count = "img_PowerCounter";

    private static PowerButton Hint => Level.View.btn_RevealPower;

    /// <summary>
    /// For the hint the shop setting comes first, then a video when online, and the coin price when
    /// offline. Free speech shows its counter even with an empty stock, as in the first row.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, Plus, Count)]
    [InlineData(1, true, 0, Plus, Video)]
    [InlineData(0, true, 0, Video, Video)]
    [InlineData(0, false, 0, Price, Price)]
    public void An_empty_power_shows_how_to_get_one(int soldInShop, bool isOnline, int speechIsFree, string hint, string speech)
    {
        OpenWithoutPowers(isOnline, coins: 0, soldInShop, speechIsFree);

        Assert.Equal((hint, speech), (BadgeOf(Hint), BadgeOf(Level.View.btn_SpeakPower)));
    }

    /// <summary>
    /// The entry 150_1 sells one power for 150 coins: 150 leaves 0, and 149 opens the coin shop
    /// with nothing spent. The last row lists no coin price, yet 200 coins drop to 50, so 150 is
    /// charged there as well.
    /// </summary>
    [Theory]
    [InlineData(150, "Video_3,150_1", Gameplay.ScreenName, 0, 1)]
    [InlineData(149, "Video_3,150_1", CoinShopPopup.ScreenName, 149, 0)]
    [InlineData(200, "Video_3", Gameplay.ScreenName, 50, 1)]
    public void A_hint_bought_with_coins_is_used_at_once(int coins, string prices, string screen, int balance, int letters)
    {
        OpenWithoutPowers(isOnline: false, coins);
        RemoteConfig.Values.HintPower_Coin_ShopValue = prices;
        Level.UpdatePowerCount();
        Game.Tap(Hint.Node).Wait(3);

        Assert.Equal((screen, balance, letters), (Game.Top, Wallet.Balance, Word.Count(char.IsLetter)));
        Assert.Equal(0, Profile.GetPowerCount(GameDataType.HintPower));
    }

    [Fact]
    public void A_video_adds_one_power_of_its_own_kind_to_the_stock()
    {
        OpenWithoutPowers(isOnline: true, coins: 0);
        Game.Tap(Hint.Node).WatchVideo().UntilPlayable();

        Assert.Equal((Count, Video, Gameplay.ScreenName), (BadgeOf(Hint), BadgeOf(Level.View.btn_SwapPower), Game.Top));
        // Unlike a hint bought with coins, the one from a video stays in stock and places no
        // letter.
        Assert.Equal((1, 0), (Profile.GetPowerCount(GameDataType.HintPower), Word.Count(char.IsLetter)));
    }

    [Fact]
    public void Coins_buy_one_speech_power_whatever_the_bundle_holds()
    {
        OpenWithoutPowers(isOnline: false, coins: 100);
        // Raises the request itself instead of tapping the button, so only the purchase is under
        // test.
        Gameplay.PowerPurchase.Raise(GameDataType.SpeakPower);

        Assert.Equal((1, 0), (Profile.GetPowerCount(GameDataType.SpeakPower), Wallet.Balance));
    }

    /// <summary>
    /// Single throws unless exactly one badge is active, so each call also proves that the badges
    /// exclude one another.
    /// </summary>
    private static string BadgeOf(PowerButton button) => button.Node.Get("Badges").Children.Single(badge => badge.Active).Name;

    private void OpenWithoutPowers(bool isOnline, int coins, int soldInShop = 0, int speechIsFree = 0)
    {
        Open(8);
        // The rewarded ad is awaited before the connection is set, so the offline cases do not
        // have to wait for one without a network.
        Game.Until(GoogleAdMobController.Instance.isRewardedAdAvailable).IsOnline = isOnline;
        (RemoteConfig.Values.IsPowerPurchase, RemoteConfig.Values.abtest_misc_free) = (soldInShop, speechIsFree);
        Array.ForEach(Enum.GetValues<GameDataType>(), kind => Profile.SetPowerCount(kind, 0));
        // Adding the difference brings the balance to exactly the coins asked for, whatever the
        // player started with.
        Profile.UpdateTotalCoin(coins - Wallet.Balance, CoinType.freeCoins);
        Level.UpdatePowerCount();
    }
}
