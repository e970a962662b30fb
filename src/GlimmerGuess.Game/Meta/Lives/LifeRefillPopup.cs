/*
 * Offers lives for coins or a video and closes once the lives are full. Both ways of paying pass
 * through UnlessFull and end in OnBuyCompleted, which adds the lives and opens ThanksForLife.
 * While the popup is open it follows the controller's count notification, because the countdown
 * can add a life at any moment.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Sells a refill of lives for coins or for a video.</summary>
public sealed class LifeRefillPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "LifeRefillPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private int coinValue;

    private static LifeController Lives => LifeController.instance;

    public static void Open() => Screens.Open<LifeRefillPopup>();

    /// <summary>
    /// The check sits inside the pressed action, so it runs just before coins are spent and not
    /// when the button is touched.
    /// </summary>
    public void OnPlayOnButtonPressed() => Press(() => UnlessFull(OnPlayOnButton));

    public void OnGetItFreeButtonPressed() => Press(() => UnlessFull(OnGetItFreeButton));

    protected override void OnEnable()
    {
        // Kept in a field so that the price shown is the price charged, even if the remote value
        // changes while the popup is open.
        coinValue = RemoteConfig.Values.energy_refill_coin;
        Get<Text>("btnCoins/Face/Label").SetNumber(coinValue);
        Get<Text>("Offer").setFormattedTextWithID("txtEnergyOffer", TextFormation.Of(RemoteConfig.Values.energy_refill_value));
        ShowLives(Lives.livesCount);
        Listen(LifeController.OnLifeCountUpdatedEvent, OnLifeCountUpdated);
        this.ListenForVideo(AdPlacement.Other, OnVideoWatched);
    }

    /// <summary>The countdown may have filled the lives while another screen covered this one.</summary>
    private static void UnlessFull(Action refill) => (Lives.IsFull ? StepBack : refill)();

    private static void OnGetItFreeButton()
    {
        if (VideoOffer.Show(AdPlacement.Other))
        {
            // Input is blocked only if the video really starts; otherwise the player can choose
            // again at once.
            InputController.Instance.DisableInputForDelay(LongGate);
        }
    }

    private static void OnBuyCompleted()
    {
        // Steps back before adding lives, because a refill that reaches the cap raises the count
        // notification, whose handler closes this popup too.
        StepBack();
        var before = Lives.livesCount;
        Lives.OnLifeRefilled(RemoteConfig.Values.energy_refill_value, isAutoRefilled: false);
        // Reports the lives gained, not those offered: with 4 of 5 held and a refill of 3, the cap
        // leaves a gain of 1.
        Screens.Open<ThanksForLife>()?.LifeRefillValue = Lives.livesCount - before;
    }

    private void OnVideoWatched()
    {
        FirebaseController.analytics.LogWatchvideoOutOfLifeEvent();
        // Checks for full lives again, as the countdown may have completed them while the video
        // played.
        AfterVideo(() => UnlessFull(OnBuyCompleted));
    }

    private void OnPlayOnButton()
    {
        if (Wallet.SpendOrOpenShop(coinValue))
        {
            OnBuyCompleted();
        }
    }

    private void OnLifeCountUpdated(int count, bool isFull)
    {
        ShowLives(count);
        if (isFull)
        {
            CloseSelf();
        }
    }

    private void ShowLives(int count)
    {
        Get<Text>("Title").setTextWithID(count > 0 ? "txtneedenergy" : "txt_outenergy");
        Get<Text>("YouHave").setFormattedTextWithID("txtyouHave", TextFormation.Of(count));
        Get("YouHave").Active = count > 0;
        Get("NoEnergy").Active = count <= 0;
    }
}
