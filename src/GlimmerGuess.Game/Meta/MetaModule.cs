/*
 * Plugs the shops, lives, daily play, gifts and achievements into the game through two lists: a
 * table from screen name to the function that builds the screen, and the nodes that carry the
 * managers.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>What shops, lives, daily play, gifts and achievements add to the game.</summary>
internal sealed class MetaModule : IGameModule
{
    /// <summary>
    /// Each read makes a new dictionary, but it holds only the build functions, so no screen is
    /// built until its entry is called. The index syntax assigns rather than adds, so a second
    /// entry with the same name would silently replace the first.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [CoinShopPopup.ScreenName] = CoinShopLayout.Build,
        [PowerShopPopup.ScreenName] = PowerShopLayout.Build,
        [CustomizeShopPopup.ScreenName] = CustomiseLayouts.Shop,
        [PurchaseSuccessfulPopup.ScreenName] = CustomiseLayouts.Unlocked,
        [LifeRefillPopup.ScreenName] = LifeLayouts.Refill,
        [ThanksForLife.ScreenName] = LifeLayouts.Thanks,
        [DailyRewardScreen.ScreenName] = DailyRewardLayouts.Build,
        [DailyChallenge.ScreenName] = DailyChallengeLayouts.Challenge,
        [DailyChallengeEnable.ScreenName] = DailyChallengeLayouts.Notice,
        [DailyChallengeDisable.ScreenName] = DailyChallengeLayouts.Done,
        [GiftRewardPopup.ScreenName] = GiftLayouts.Reward,
        [ChestBoxInfo.ScreenName] = GiftLayouts.Overview,
        [GiftRescuePopup.ScreenName] = GiftLayouts.Rescue,
        [ReviewRewardPopup.ScreenName] = ReviewRewardPopup.Build,
        [AchievementScreen.ScreenName] = AchievementLayouts.List,
        [AchievementCollectVideo.ScreenName] = AchievementLayouts.Reward,
        [AchievementNotification.ScreenName] = AchievementNotification.Build,
    };

    /// <summary>
    /// Each call creates new managers, each on a node named after it.
    /// </summary>
    public Node[] CreateManagers() =>
    [
        new(nameof(LifeController)) { new LifeController() },
        new(nameof(DailyRewardManager)) { new DailyRewardManager() },
    ];
}
