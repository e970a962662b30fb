/*
 * Sells the bundles that a remote list names for one power. Open sets the power on the opened
 * screen; shortly after enabling, PowerCall turns it into an offer and adds the rows, whose
 * buttons come back through OnCoinButton to the wallet. The video pays coins, not powers.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Sells bundles of one power for coins.</summary>
public sealed class PowerShopPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "PowerShopPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// Null until PowerCall, which also creates the rows whose buttons read it.
    /// </summary>
    private PowerOffer? offer;

    public static PowerShopPopup? Instance => Instances<PowerShopPopup>.Current;

    /// <summary>Set by the opener.</summary>
    public GameDataType thisPowerDataType { get; set; }

    public static void Open(GameDataType power) => Screens.Open<PowerShopPopup>()?.thisPowerDataType = power;

    public void OnFreeVideoButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.PowerShopPopup));

    /// <summary>Buys the bundle of a row, counted from 1.</summary>
    public void OnCoinButtonPressed(int row) => Press(() => OnCoinButton(offer!.Bundles[row - 1]));

    protected override void Awake() => Instances<PowerShopPopup>.Register(this);

    protected override void OnEnable()
    {
        this.ListenForVideo(AdPlacement.PowerShopPopup, OnVideoWatched);
        // Open assigns the power only after the screen has been opened, so reading it here could
        // be too early; the delay lets the assignment come first.
        After(0.1f, PowerCall);
    }

    private void PowerCall()
    {
        offer = PowerOffer.For(thisPowerDataType, RemoteConfig.Values);
        Get<Text>("Title").Value = offer.Title;
        Get<Text>("Description").Value = offer.Description;
        Get<Image>("Picture").Sprite = Icons.Of(offer.Power);
        Get("Rows/Content").Add(offer.Bundles.Select((bundle, index) => PowerShopLayout.Row(this, index + 1, offer.Power, bundle)));
    }

    private void OnCoinButton(PowerBundle bundle)
    {
        // Nothing is granted unless the price was taken. If the balance falls short, the coin shop
        // opens and this shop is not stepped back from.
        if (bundle.IsForSale && Wallet.SpendOrOpenShop(bundle.Price))
        {
            Wallet.Grant(new RewardData(offer!.Power, bundle.Count));
            Gameplay.Instance?.UpdatePowerCount();
            Sounds.Unlock.Play();
            StepBack();
        }
    }

    private void OnVideoWatched()
    {
        FirebaseController.analytics.LogWatchvideoPowerShopEvent();
        AfterVideo(() =>
        {
            // Leaves this shop before the thanks popup opens, so that the step back does not act
            // on the popup.
            StepBack();
            CoinShopPopup.PayFreeCoins();
        });
    }
}
