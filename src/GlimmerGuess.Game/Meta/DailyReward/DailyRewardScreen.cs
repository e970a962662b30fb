namespace GlimmerGuess.Game.Meta;

/// <summary>What the calendar and the card pick share: one collection a day, and one video that doubles its coins.</summary>
public abstract class DailyRewardScreen : RewardScreen, INamedScreen
{
    public const string ScreenName = "DailyRewardPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float WidestCard = 330;

    private bool mayDouble;

    protected static DailyRewardManager Manager => DailyRewardManager.Instance;

    public void onDoubleRewardBtnPressed() => Press(() => VideoOffer.Show(AdPlacement.DailyRewardsPopup));

    protected override void OnEnable() => this.ListenForVideo(AdPlacement.DailyRewardsPopup, OnVideoWatched);

    protected override void OnDisable() => MainMenu.Instance?.OnNotificationStatus();

    /// <summary>Pays the coins once more. Powers are never doubled.</summary>
    protected abstract void Double();

    /// <summary>Pays today's rewards and records the collection. The coins stay out of the pill until they are flown in.</summary>
    protected void Collect(params RewardData[] rewards)
    {
        Array.ForEach(rewards, Pay);
        Manager.DailyRewardCollected();
        UserDataManager.instance.UpdateAchievementsProgress(AchievementId.DailyReward, 1, false);
        mayDouble = true;
    }

    protected void Pay(RewardData reward)
    {
        Wallet.Grant(reward);
        Coins.Withhold(reward.IsCoins ? reward.Value : 0);
    }

    /// <summary>Swaps the panel for the celebration, and carries a card from the one into the other.</summary>
    protected void Present(Node card)
    {
        var (size, position) = (card.Size, card.WorldPosition);
        Get("Congratulation").Active = true;
        Get(PrizeStage.Showcase).Add(card).Placement = Place.Sized(size.X, size.Y);
        card.WorldPosition = position;
        card.ReceivesInput = false;
        card.MoveTo(Vector2.Zero, 0.5f);
        var width = Math.Min(size.X, WidestCard);
        card.ResizeTo(size with { X = width }, 0.5f);
        card.ScaleTo(Math.Min(1.8f, 460 / width), 0.5f, Ease.OutSine);

        var panel = Get("Panel");
        panel.ReceivesInput = false;
        panel.FadeTo(0, 0.25f).Then(() => panel.Active = false);
        Get(PrizeStage.Headline).PopIn(0.4f).Delay(0.2f);
        Get(PrizeStage.Actions).PopIn(0.25f).Delay(0.2f);
        OfferDouble(VideoOffer.IsSwitchedOn);
    }

    private void OfferDouble(bool isOffered)
    {
        VideoButton.Active = Get("nothanks_text").Active = isOffered;
        Get("okBtn").Active = !isOffered;
    }

    private void OnVideoWatched()
    {
        if (mayDouble)
        {
            mayDouble = false;
            OfferDouble(false);
            Double();
        }
    }
}
