/*
 * Pays a review gift as soon as the screen is enabled, and treats the unwrapping as show. OnEnable
 * picks the gift, credits it and has the coin counter hold the coins back; the claim button then
 * runs Unwrap, which reveals the prizes and lets those coins fly in. The video button is a
 * separate path that pays a doubled bonus through OnVideoWatched. Both paths lead to the great
 * button, and the field reward carries the gift between them.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Gives the gift that goes with a review prompt. It is paid at once; claiming only unwraps it.</summary>
public sealed class ReviewRewardPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "ReviewRewardPopup";

    static string INamedScreen.ScreenName => ScreenName;
    public const string CollectedKey = "collectedgift";

    /// <summary>
    /// Starts as an empty gift rather than null; OnEnable replaces it before Unwrap or
    /// OnVideoWatched reads it.
    /// </summary>
    private ReviewReward reward = new(0, 0, 0, 0);

    public static Node Build()
    {
        var popup = new ReviewRewardPopup();
        var stage = PrizeStage.Build(
            "txtReviewRewardFree",
            [
                Ui.Image("giftObj", Icons.Gift, Place.Sized(300, 300)).With(new Animator(Motions.Wiggle())),
                new Node("rewardObj", Place.Center(0, -290, 0, 0)).Scaled(1.25f),
            ],
            Buttons.Labelled("claimButtonObj", "txtRewardClaim", Tone.Green, popup.OnClaimButtonPressed),
            VideoLook.Button(RemoteConfig.Values.abtest_reviewreward_ux_update, "txtReviewRewardMore", popup.OnGet2XRewardsBtnPressed),
            Buttons.Labelled("greatButtonObj", "txtRewardGreat", Tone.Green, popup.OnOkButtonPressed).Hidden());
        return Popup.Bare(popup, stage).With(CoinCounter.Create());
    }

    public void OnClaimButtonPressed()
    {
        // The gate of 2 seconds outlasts the 0.5 seconds until Unwrap hides this button, so a
        // second press cannot start the unwrapping twice.
        if (InputController.TryPress(gate: LongGate))
        {
            Run(Unwrap());
        }
    }

    public void OnGet2XRewardsBtnPressed() => Press(OnGet2XRewards);

    protected override void OnEnable()
    {
        VideoButton.Active = VideoOffer.IsSwitchedOn;
        Get(PrizeStage.Halo).PopIn(0.5f);
        this.ListenForVideo(AdPlacement.ReviewReward, OnVideoWatched);

        var config = RemoteConfig.Values;
        var isFirst = NativeReview_Manager.Instance.IsFirstReviewAvailable();
        reward = ReviewReward.Parse(isFirst ? config.first_review_reward : config.second_review_reward);
        // Credit first, then withhold the same number of coins, so that the pill keeps the old
        // balance. With 200 coins and a gift of 75, the balance is 275 but the pill shows 200
        // until FlyIn.
        CollectRewards(reward);
        Coins.Withhold(reward.CoinValue);
        Prefs.SetString(CollectedKey, UserProfile.Instance.LastUnlockLevel.ToText() + ",");
    }

    /// <summary>
    /// Tied to disabling rather than to a button, so the end is reported whichever way the screen
    /// goes.
    /// </summary>
    protected override void OnDisable() => Gameplay.Instance?.Completion.EndReviewReward();

    private static void CollectRewards(ReviewReward gift)
    {
        foreach (var part in gift.Rewards)
        {
            Wallet.Grant(part);
        }

        Gameplay.Instance?.UpdatePowerCount();
    }

    /// <summary>
    /// Coins and hints get a localised text, with a singular for hints: 1 takes txtHintCount, 3
    /// takes txtHintsCount. Other powers show the bare number.
    /// </summary>
    private static string Describe(RewardData part) => part switch
    {
        { IsCoins: true } => LocalizationExtention.GetTextFromID("txt_coinCount", part.Value),
        { RewardType: GameDataType.HintPower } =>
            LocalizationExtention.GetTextFromID(part.Value > 1 ? "txtHintsCount" : "txtHintCount", part.Value),
        _ => part.Value.ToText(),
    };

    /// <summary>
    /// Changes no balance, since OnEnable has already paid. The waits are matched to the
    /// animations: with four prizes the delays are 0, 0.4, 0.8 and 1.2 seconds, so the last has
    /// begun to rise before the coins fly at 1.5.
    /// </summary>
    private IEnumerator<Wait> Unwrap()
    {
        var gift = Get("giftObj");
        Sounds.Whoosh.Play();
        gift.Get<Animator>().Play(GiftLayouts.Rattle(0.5f));
        yield return Wait.Seconds(0.5f);

        gift.ScaleTo(1.6f, 0.2f);
        gift.FadeTo(0, 0.2f).Then(() => gift.Active = false);
        Get("claimButtonObj").Active = Get("greatButtonObj").Active = VideoButton.Active = false;
        Get<Text>(PrizeStage.Headline).setTextWithID("txtReviewRewardEnjoy");
        Sounds.ChestOpen.Play();
        PrizeStage.Burst(Node);
        foreach (var (index, part) in reward.Rewards.Index())
        {
            var prize = Get("rewardObj").Add(PrizeStage.Prize("Prize", part, 150).Scaled(0));
            prize.Get<Text>("Count").Value = Describe(part);
            GiftLayouts.Rise(prize, index, reward.Rewards.Count, delay: 0.4f * index);
        }

        yield return Wait.Seconds(1.5f);
        Coins.FlyIn(Get(PrizeStage.Showcase));
        yield return Wait.Seconds(1.2f);
        Get("greatButtonObj").PopIn();
    }

    private void OnGet2XRewards()
    {
        // If no video can be shown, the offer goes and the great button gives the player a way on.
        if (!VideoOffer.Show(AdPlacement.ReviewReward))
        {
            WithdrawVideo();
        }
    }

    private void WithdrawVideo()
    {
        VideoButton.Active = false;
        Get("greatButtonObj").Active = true;
    }

    private void OnVideoWatched()
    {
        // Paid on top of the gift from OnEnable: 75 coins there bring 150 more here. These coins
        // are not withheld, and they are credited before the thanks popup opens, so the payment
        // does not depend on it.
        var bonus = reward.Doubled();
        CollectRewards(bonus);
        WithdrawVideo();
        if (ThanksForWatchingPopup.Open(bonus.CoinValue, ScreenName) is { } thanks)
        {
            (thanks.hintPowerValue, thanks.swapPowerValue, thanks.deletePowerValue) = (bonus.HintCount, bonus.SwapCount, bonus.DeleteCount);
        }

        FirebaseController.analytics.LogWatchvideoReviewRewardEvent();
    }
}
