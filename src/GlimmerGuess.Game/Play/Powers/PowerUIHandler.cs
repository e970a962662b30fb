namespace GlimmerGuess.Game.Play;

/// <summary>Keeps the badge of a power's button up to date, and buys one such power in the way that the badge shows.</summary>
public sealed class PowerUIHandler(GameDataType kind) : LevelVideo(AdPlacement.HintPower + (kind - GameDataType.HintPower))
{
    public GameDataType thisPowerDataType => kind;

    public bool watchVideo { get; private set; }

    public int requiredCoins { get; private set; }

    private static bool CanOfferVideo =>
        VideoOffer.IsReady && VideoOffer.IsSwitchedOn && !PlayMode.IsMatch;

    private bool IsSpeech => kind == GameDataType.SpeakPower;

    private bool IsEndless => IsSpeech && (RemoteConfig.Values.abtest_misc_free == 1 || UserProfile.Instance.IsSpeakPowerFreeForSession);

    private Node PowerCounter => Get("img_PowerCounter");

    private Node PowerPlusPurchase => Get("img_PowerPlusPurchase");

    private Node PowerFreeWatchVideo => Get("img_WatchVideoFree");

    private Node PowerCoinPurchase => Get("img_PowerCoinPurchase");

    public void PowerCounterDisplayUpdate(GameDataType dataType)
    {
        if (dataType != kind)
        {
            return;
        }

        var count = UserProfile.Instance.GetPowerCount(kind);
        var isForSale = count <= 0 && !IsEndless;
        var isSoldInShop = RemoteConfig.Values.IsPowerPurchase == 1 && !IsSpeech;
        watchVideo = CanOfferVideo;
        requiredCoins = PriceIn(RemoteConfig.Values) ?? PriceIn(new RemoteConfigData())!.Value;

        PowerCounter.Active = !isForSale;
        PowerPlusPurchase.Active = isForSale && isSoldInShop;
        PowerFreeWatchVideo.Active = isForSale && !isSoldInShop && watchVideo;
        PowerCoinPurchase.Active = isForSale && !isSoldInShop && !watchVideo;
        Get("InfinitePower").Active = IsEndless;
        Get("txt_PowerCountValue").Active = !IsEndless;
        Get<Text>("txt_PowerCountValue").SetNumber(count);
        Get<Text>("txt_CoinValue").SetNumber(requiredCoins);
    }

    public void OnPurchasePower(GameDataType DataType)
    {
        if (DataType != kind)
        {
            return;
        }

        if (!watchVideo)
        {
            OnPowerUsedOnCoinPurchased();
        }
        else if (!Offer() && Device.IsOnline)
        {
            Level.UpdatePowerCount();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Gameplay.PowerCounterUIUpdate, PowerCounterDisplayUpdate);
        Listen(Gameplay.PowerPurchase, OnPurchasePower);
        Listen(RewardedAdListener.OnAdVideoFailed, _ => Redraw());
        Redraw();
    }

    protected override void OnWatched()
    {
        InputController.Instance.DisableInputForDelay(2);
        if (IsSpeech)
        {
            UserProfile.Instance.IsSpeakPowerFreeForSession = true;
            Redraw();
            Level.Speech.OnSpeakPowerUsed();
        }
        else
        {
            AddOne();
        }
    }

    /// <summary>One power costs what the shop's first bundle does; null when the list names no price.</summary>
    private int? PriceIn(RemoteConfigData config) =>
        PowerOffer.For(kind, config).Bundles is [{ Price: >= 0 } first, ..] ? first.Price : null;

    private void OnPowerUsedOnCoinPurchased()
    {
        if (!Wallet.SpendOrOpenShop(requiredCoins))
        {
            UserProfile.Instance.origin = Origin.powerPurchase1;
            return;
        }

        Action apply = kind switch
        {
            GameDataType.HintPower => Level.RevealletterPowerUsed,
            GameDataType.SwapImagePower => Level.OnPictureSwapPowerClicked,
            GameDataType.DeletePower => Level.OnDeletePowerUsed,
            _ => AddOne,
        };
        apply();
    }

    private void AddOne()
    {
        UserProfile.Instance.UpdatePowerCount(kind, 1);
        Redraw();
    }

    private void Redraw() => PowerCounterDisplayUpdate(kind);
}
