namespace GlimmerGuess.Game.Meta;

/// <summary>Where the player gets coins: for a video here, and in the ways that it lists elsewhere.</summary>
public sealed class CoinShopPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "CoinShopPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private static readonly PerGame<bool> OrientationUnlocked = new(false);

    /// <summary>Cleared by a popup before it opens the shop.</summary>
    public static ref bool isOrientationUnLocked => ref OrientationUnlocked.Value;

    /// <summary>Neither shop offers its video during online play.</summary>
    public static bool OffersFreeCoins => !PlayMode.IsMatch && VideoOffer.IsSwitchedOn;

    public static void Open() => Screens.Open<CoinShopPopup>();

    /// <summary>Pays the coins of either shop's video, and shows them.</summary>
    public static void PayFreeCoins()
    {
        var coins = RemoteConfig.Values.shopscreen_video_coin_value;
        Wallet.Earn(coins);
        ThanksForWatchingPopup.Open(coins);
    }

    public void OnFreeVideoButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.CoinShopPopup));

    protected override void OnEnable()
    {
        this.ListenForVideo(AdPlacement.CoinShopPopup, OnVideoWatched);
        BannerAdListener.Instance.HideBanner();
    }

    private void OnVideoWatched()
    {
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent("free_coin_purchasescreen");
        AfterVideo(PayFreeCoins);
    }
}
