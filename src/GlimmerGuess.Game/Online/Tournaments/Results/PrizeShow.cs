/*
 * Plays the reward screen as a timed sequence on nodes that ResultLayouts has built and that are
 * found here by name. Play hides the late parts, opens the chest, lets one node per prize item fly
 * out, and then reveals the rest. Those item nodes stay in the showcase under the name of their
 * kind, which is how ShowTotals finds them again after a video.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The course of the tournament's reward screen: the chest, its items, and then the rank and the buttons.</summary>
internal sealed class PrizeShow : Component
{
    private const float ItemPitch = 116;

    /// <summary>
    /// Hidden when the show starts and popped in together near its end, so the player cannot press
    /// the buttons while the chest opens.
    /// </summary>
    private static readonly string[] LateParts =
        [PrizeStage.Headline, "WellDone", "Score", "btnClose", CoinCounter.PartName, PrizeStage.Actions];

    private Node Chest => Get(nameof(Chest));

    private Node RewardPanel => Get(nameof(RewardPanel));

    public IEnumerator<Wait> Play(RewardType prize, int score)
    {
        Array.ForEach(LateParts, part => Get(part).Active = false);
        Chest.Get<Image>().Sprite = PrizeBubble.ChestOf(prize.Rank);
        Get<Image>("RankBadge").Sprite = Icons.Medal(prize.Rank);
        Get<Text>("Score/Count").SetNumber(score);
        yield return Wait.Seconds(0.5f);
        Chest.PopIn();
        yield return Wait.Seconds(0.5f);

        Sounds.ChestOpen.Play();
        Chest.Get<Image>().Sprite = PrizeBubble.ChestOf(prize.Rank, isOpen: true);
        PrizeStage.Burst(Node);
        var items = prize.Items.ToList();
        foreach (var (index, item) in items.Index())
        {
            // Centres the row on the middle: three items land at -116, 0 and 116, and two at -58
            // and 58. The division must not be an integer one, or two items would land at 0 and
            // 116.
            FlyOut(item, (index - ((items.Count - 1) / 2f)) * ItemPitch);
        }

        yield return Wait.Seconds(0.7f);
        Sounds.Win.Play();
        // With the 0.7 seconds above, this leaves 3.1 seconds for the items, whose last move ends
        // after 1.8 + 0.5 = 2.3.
        yield return Wait.Seconds(2.4f);
        Array.ForEach(LateParts, part => Get(part).PopIn());
        // Without items the panel stays transparent instead of showing an empty frame.
        RewardPanel.FadeTo(items.Count > 0 ? 1 : 0, 1);
        After(0.5f, FlyCoins);
        yield return Wait.Seconds(0.2f);
        Get("RankBadge").PopIn();
    }

    /// <summary>Shows what the video has made of the coins and hints.</summary>
    public void ShowTotals(int coins, int hints)
    {
        ShowTotal(GameDataType.Coin, "txt_coinCount", coins);
        ShowTotal(GameDataType.HintPower, hints > 1 ? "txt_hintCount1" : "txt_hintCount", hints);
        After(0.1f, FlyCoins);
    }

    /// <summary>
    /// Null when the prize held none of the kind, since RewardType.Items drops zero counts and no
    /// node was made.
    /// </summary>
    private Node? Item(GameDataType kind) => Get(PrizeStage.Showcase).Find(kind.ToString());

    private void FlyOut(RewardData reward, float x)
    {
        var item = Get(PrizeStage.Showcase).Add(PrizeStage.Prize(reward.RewardType.ToString(), reward, 96).Scaled(0));
        item.Get<Text>("Count").SetNumber(reward.Value, "+");
        item.Position = Chest.Position;
        item.ScaleTo(1, reward.IsCoins ? 1 : 0.8f).Delay(0.3f);
        item.MoveTo(new(x, 170), 0.8f, Ease.OutBack).Delay(0.8f);
        item.MoveTo(new(x, RewardPanel.Position.Y + 8), 0.5f, Ease.OutBack).Delay(1.8f);
        Reschedule(1.5f, PlayRewardSound);
    }

    private void PlayRewardSound() => Sounds.Reward.Play();

    private void FlyCoins()
    {
        if (Item(GameDataType.Coin) is { } coins)
        {
            Get<CoinCounter>(CoinCounter.PartName).FlyIn(coins);
        }
    }

    private void ShowTotal(GameDataType kind, string textId, int total)
    {
        // A prize without hints has no hint node, so its total of 0 is not shown.
        if (Item(kind) is { } item)
        {
            var count = item.Get<Text>("Count");
            count.Style = Typography.On(Tone.Purple, 24);
            count.Node.Placement = Place.BottomBand(60, gap: -24, sides: -Spacing.Tight);
            count.setFormattedTextWithID(textId, TextFormation.Of(total));
            item.PunchScale(0.3f, 0.4f);
        }
    }
}
