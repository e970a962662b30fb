/*
 * Runs the reward popup for one achievement: it pays the coins, animates them, and then offers a
 * second, equal payment for a video. Start launches Present, which pays early and reveals the
 * offer last. OnDisable pays if Present did not get that far, and a watched video pays again
 * through OnVideoWatched. Two flags limit each payment to once, so a reward of 5 brings 5 or 10
 * coins.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Pays a collected achievement's coins, and offers them once more for a video.</summary>
public sealed class AchievementCollectVideo : RewardScreen, INamedScreen
{
    public const string ScreenName = "AchievementCollectVideo";

    static string INamedScreen.ScreenName => ScreenName;

    private bool isGotReward;
    private bool isFromWatchAd;

    /// <summary>Set by the opener.</summary>
    public int rewardValue { get; set; } = 5;

    private Text TitleText => Get<Text>(PrizeStage.Headline);

    private Text CoinVal => Get<Text>("CoinVal");

    private Animator Pulse => Get<Animator>("CoinVal");

    public void OnDoubleVideoButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.Achievement));

    protected override void OnEnable()
    {
        TitleText.setTextWithID(VideoOffer.IsSwitchedOn ? "txtDoubleYourCoins" : "txt_congratulation");
        this.ListenForVideo(AdPlacement.Achievement, OnVideoWatched);
        Listen(RewardedAdListener.OnAdVideoFailed, _ => InputController.Instance.EnableInput());
    }

    protected override void Start() => Run(Present());

    protected override void OnDisable()
    {
        // The star is already earned, so a popup that closes in its first moment still owes the coins.
        PayOnce();
        AchievementScreen.Instance?.OnReawrdVideoScreenBack();
    }

    /// <summary>
    /// The waits before the title and the video button appear add up to 2 seconds, while the
    /// payment comes after 0.1.
    /// </summary>
    private IEnumerator<Wait> Present()
    {
        CoinVal.SetNumber(rewardValue);
        Sounds.Reward.Play();
        PrizeStage.Burst(Node);
        yield return Wait.Seconds(0.1f);
        PayOnce();
        yield return Wait.Seconds(0.7f);
        OnVideoAdCompleted();
        yield return Wait.Seconds(0.3f);
        CoinVal.CountUp(rewardValue, 0, 0.5f);
        yield return Wait.Seconds(0.7f);
        CoinVal.SetNumber(rewardValue, "X ");
        yield return Wait.Seconds(0.2f);
        Pulse.Play(Motions.Pulse(0.2f, 1));
        TitleText.Node.PopIn(0.7f);
        if (VideoOffer.IsSwitchedOn)
        {
            VideoButton.PopIn(0.7f);
        }
    }

    /// <summary>
    /// Both Present and OnDisable call this; the flag is set before paying, so the second call does
    /// nothing.
    /// </summary>
    private void PayOnce()
    {
        if (!isGotReward)
        {
            isGotReward = true;
            Pay();
        }
    }

    private void Pay()
    {
        Wallet.Earn(rewardValue);
        Coins.Withhold(rewardValue);
    }

    /// <summary>
    /// Despite its name, this also runs for the first payment, when no video has been watched.
    /// </summary>
    private void OnVideoAdCompleted()
    {
        InputController.Instance.DisableInputForDelay(LongGate);
        Coins.FlyIn(Get("coinAnim"));
    }

    private void OnVideoWatched()
    {
        // A repeated report of a watched video must not pay a third time.
        if (isFromWatchAd)
        {
            return;
        }

        isFromWatchAd = true;
        Pay();
        Pulse.Speed = 0;
        TitleText.setTextWithID("txt_congratulation");
        VideoButton.Active = false;
        PrizeStage.Burst(Node);
        AfterVideo(OnVideoAdCompleted, delay: 0.2f);
        FirebaseController.analytics.LogWatchvideoAchievementCollectEvent();
    }
}
