/*
 * Checks gift chests: their contents, the bar that fills as levels are solved, the overview from
 * which it can be claimed, the rescue popup and the review reward. A chest can be reached through
 * the bar or through the overview, so several tests make sure that one fill is paid once.
 * SolveWithBarAt stores a fill, solves level 11 and stops at its result, where the bar starts to
 * move. Coins are compared as totals, which include the 5 paid for the level.
 */
using GlimmerGuess.Game.Tests.Core;
using static GlimmerGuess.Game.Tests.Meta.MetaGame;

namespace GlimmerGuess.Game.Tests.Meta;

public class GiftTests
{
    /// <summary>
    /// Up to level 6 the remote list is ignored and 50 coins are paid; at 7 it applies, and a match
    /// uses its own list at level 2 already. In the third case DeletePower_2 and _3 turn into
    /// coins, Coin_x is skipped for lack of a number, and Coin_9 is left out after three rewards.
    /// </summary>
    [Theory]
    [InlineData(false, 6, "Coin_1", "Coin 50")]
    [InlineData(false, 7, "Coin_75,HintPower_1", "Coin 75, HintPower 1")]
    [InlineData(false, 7, "DeletePower_2,Coin_x,SwapPower_1,_3,Coin_9", "Coin 2, SwapImagePower 1, Coin 3")]
    [InlineData(true, 2, "Coin_1", "Coin 80")]
    public void AChestPaysByWayOfPlayAndLevel(bool isMatch, int nextLevel, string remoteList, string paid)
    {
        var remote = new RemoteConfigData { GiftReward_Gift1_AB = remoteList, multiplayer_giftreward = "Coin_80" };

        var rewards = ChestContents.Payout(isMatch, nextLevel, remote);

        Assert.Equal(paid, string.Join(", ", rewards.Select(reward => $"{reward.RewardType} {reward.Value}")));
    }

    /// <summary>
    /// At 0.2 no tier is reached, so neither coins nor fill change. An overfull bar of 1.3 still
    /// counts as red.
    /// </summary>
    [Theory]
    [InlineData(0.2f, null)]
    [InlineData(0.5f, "green")]
    [InlineData(0.7f, "blue")]
    [InlineData(1.3f, "red")]
    public void TheOverviewClaimsFromTheFirstTierOn(float fill, string? tier)
    {
        using var game = Start().Set(GiftBar.FillKey, fill).Show(ChestBoxInfo.ScreenName);
        var claim = game.Find("claim_btn").WorldPosition;

        // Clicks at the button's position instead of pressing it by name, so the case without a
        // claim works too. World positions count upwards and clicks downwards, hence the flipped
        // Y.
        var events = game.EventsOf(() => game.Click(new(claim.X, Screen.Height - claim.Y)).Wait(1));

        Assert.Equal(tier is null ? [] : [$"gift_claim rewardpopup={tier}"], events.Where(line => line.Contains("gift_")));
        Assert.Equal(tier is null ? (100, fill) : (150, 0f), (Wallet.Balance, GiftBar.Fill));
    }

    [Fact]
    public void AFullBarOpensItsChestWhoseVideoDoublesOnlyTheCoinsAndLeadsToTheNextLevel()
    {
        // Starting at 0.96, one solved level is enough to fill the bar.
        using var game = SolveWithBarAt(0.96f).Until(GiftRewardPopup.ScreenName);
        var hints = Stock(GameDataType.HintPower);

        game.UntilReady().Wait(2);
        // 100 + 5 for the level + 75 from the chest make 180, and the fill is already spent.
        Assert.Equal(("180", 0f), (game.TextOf($"{GiftRewardPopup.ScreenName}/{CoinCounter.PartName}"), GiftBar.Fill));

        // The video adds the 75 coins again for 255, while the hint stays at one more. Back then
        // leads on to level 12.
        game.FinishVideo(AdPlacement.GiftBarRewardPopup).UntilReady().Back().UntilPlayable();
        Assert.Equal((255, hints + 1), (Wallet.Balance, Stock(GameDataType.HintPower)));
        Assert.Equal((Gameplay.ScreenName, 12), (game.Top, Gameplay.Instance!.CurrentLevelData.LvlNo));
    }

    [Fact]
    public void AFillClaimedThroughTheOverviewIsNotPaidAgainByTheBar()
    {
        // Stops while the result is still fresh, so that the overview claims the fill before the
        // bar opens its own chest.
        using var game = SolveWithBarAt(0.96f).Wait(0.7);

        game.Press("btnGiftInfo").Until(ChestBoxInfo.ScreenName).Wait(0.5).Press("claim_btn").Until(GiftRewardPopup.ScreenName);
        // The last four seconds give the bar time to open a second chest, which would raise the
        // balance above 180.
        game.UntilReady().Act("btnclose").UntilPlayable().Wait(4);

        Assert.Equal((Gameplay.ScreenName, 180), (game.Top, Wallet.Balance));
    }

    [Fact]
    public void TheOverviewDoesNotOpenOverAChestThatIsPayingTheSameFill()
    {
        using var game = SolveWithBarAt(0.96f);
        var bar = game.Find(GiftBarWidget.PartName).Get<GiftBarWidget>();

        // Taps the info button late, when the bar's own chest is already on its way, so the
        // overview must not cover it.
        game.Until(() => bar.IsFilled).Wait(2.4).Tap("btnGiftInfo").Wait(1);

        Assert.Equal(GiftRewardPopup.ScreenName, game.Top);
    }

    [Fact]
    public void TheBarsOwnClaimReportsItsTierAndOpensTheChest()
    {
        // From 0.46 one level carries the bar into the green tier but not to the end, so nothing
        // opens until the claim is pressed.
        using var game = SolveWithBarAt(0.46f).Wait(3).UntilReady();

        game.Find(GiftBarWidget.PartName).Get<GiftBarWidget>().OnGiftClaimButtonPressed();

        // The claim is reported while the popup is on its way, so recording begins after the
        // press.
        Assert.Contains("gift_claim levelcomplete=green", game.EventsOf(() => game.Until(GiftRewardPopup.ScreenName, 1)));
    }

    [Fact]
    public void AMatchsChestLeavesTheSinglePlayerBarAndTheScreenBelowAlone()
    {
        using var game = Start().Set(GiftBar.FillKey, 0.6f).Show(CoinShopPopup.ScreenName);
        // In multiplayer mode the chest belongs to a match. It pays 75 coins but must not empty
        // the bar at 0.6 or close the shop beneath it.
        UserProfile.Instance.gameType = GameType.MultiplayerMode;

        game.Show(GiftRewardPopup.ScreenName).Act("btnclose");

        Assert.Equal((CoinShopPopup.ScreenName, 175, 0.6f), (game.Top, Wallet.Balance, GiftBar.Fill));
    }

    /// <summary>
    /// The rescue costs 250 coins, so 250 - 250 + 5 for the level leaves 5. The video and the way
    /// back cost nothing and end at 255, but going back does not count as a rescue.
    /// </summary>
    [Theory]
    [InlineData("coins", true, 5)]
    [InlineData("video", true, 255)]
    [InlineData("back", false, 255)]
    public void EveryChoiceOfTheRescuePaysTheLevelAndOpensItsResult(string choice, bool isRescued, int coins)
    {
        using var game = Start(coins: 250);
        var level = game.OpenLevel();
        game.IsOnline = false;
        level.OpenGiftRescue();
        game.Wait(1.5).UntilReady();

        _ = choice switch { "coins" => game.Act("btnCoins"), "video" => game.FinishVideo(AdPlacement.GiftRescuePopUp), _ => game.Back() };

        Assert.Equal((LevelCompletedPopup.ScreenName, isRescued, coins), (game.Top, level.isGiftAchieved, Wallet.Balance));
        Assert.False(game.Shows(GiftRescuePopup.ScreenName));
    }

    /// <summary>
    /// The first review gives 75 coins and a hint, a later one 100 and a delete power. The video
    /// adds double, so the totals come to three times the coins and three powers.
    /// </summary>
    [Theory]
    [InlineData(0, 75, GameDataType.HintPower)]
    [InlineData(1, 100, GameDataType.DeletePower)]
    public void TheReviewRewardIsPaidAtOnceAndItsVideoAddsTwiceAsMuch(int hasReviewed, int coins, GameDataType power)
    {
        using var game = Start(coins: 0).Set("FirstReviewFlag", hasReviewed);
        var stock = Stock(power);

        game.Show(ReviewRewardPopup.ScreenName);
        Assert.Equal((coins, stock + 1, "1,"), (Wallet.Balance, Stock(power), game.Get(ReviewRewardPopup.CollectedKey)));

        game.FinishVideo(AdPlacement.ReviewReward).UntilReady().Back();
        Assert.Equal((3 * coins, stock + 3, MainMenu.ScreenName), (Wallet.Balance, Stock(power), game.Top));
    }

    /// <summary>
    /// Hint_1 is not matched because of its capital letter, delete_x has no number and yields 0,
    /// and coin_9 replaces coin_75.
    /// </summary>
    [Fact]
    public void AReviewRewardIgnoresOtherNamesAndTakesTheLaterOfTwo() =>
        Assert.Equal(new ReviewReward(9, 0, 0, 2), ReviewReward.Parse("coin_75,Hint_1,swap_2,delete_x,coin_9"));

    private static GameDriver SolveWithBarAt(float fill)
    {
        var game = Start().Set(GiftBar.FillKey, fill);
        // Set before the level opens, so that level 11 is the one solved and 12 follows it.
        UserProfile.Instance.LastUnlockLevel = 11;
        game.OpenLevel();
        return game.Spell().Until(LevelCompletedPopup.ScreenName);
    }
}
