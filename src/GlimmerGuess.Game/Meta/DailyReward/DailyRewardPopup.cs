/*
 * A tap on a card rolls the reward, pays it at once through Collect, and only then plays the flip
 * that reveals it. The fields rewardData and turnedCard keep the result for Double, which after a
 * video pays coins a second time and rewrites the amount on the same card.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The daily reward as a pick among face-down cards. Which card is turned makes no difference.</summary>
public sealed class DailyRewardPopup : DailyRewardScreen
{
    public const string CollectedCountKey = "CollectedDRCnt";

    private const float CoinFlightDelay = 3.5f;

    private RewardData? rewardData;
    private Node? turnedCard;

    public void onCardSelected(Node card)
    {
        if (Manager.isDailyRewardAvailable && InputController.TryPress(gate: LongGate))
        {
            onCard(card);
        }
    }

    protected override void OnDisable()
    {
        MainMenu.Instance?.CheckForOtherPopups();
        base.OnDisable();
    }

    protected override void Double()
    {
        if (rewardData is { IsCoins: true })
        {
            Pay(rewardData);
            PrizeStage.Burst(Node);
            ShowAmount(2 * rewardData.Value);
        }

        // A power is not paid again, but the video is logged either way.
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent("dailyreward_double");
        FirebaseController.analytics.LogWatchvideoDailyRewardEvent();
    }

    private void onCard(Node card)
    {
        // The table takes a roll from 1 to 100; 30, for example, falls in the band from 26 to 50
        // and pays 25 coins.
        rewardData = DailyRewardTables.getGameDataTypeFromRandomNumber(Dice.Range(1, 101));
        turnedCard = card;
        Collect(rewardData);
        Prefs.Increment(CollectedCountKey);

        card.Get<Image>("RewardImg").Sprite = PrizeStage.PictureOf(rewardData);
        ShowAmount(rewardData.Value);
        Present(card);
        Sounds.CardFlip.Play();
        Flip(card.Get("Sides"));
    }

    /// <summary>
    /// Narrows the sides to no width, swaps back for front while neither can be seen, and widens
    /// them again. The wait of 0.5 seconds lets Present bring the card to the middle first.
    /// </summary>
    private void Flip(Node sides) => sides.ScaleTo(new Vector2(0, 1.1f), 0.2f, Ease.InSine).Delay(0.5f).Then(() =>
    {
        sides.Get("Back").Active = false;
        sides.Get("Front").Active = true;
        sides.ScaleTo(1, 0.3f, Ease.OutBack);
        Sounds.Reward.Play();
        PrizeStage.Burst(Node);
    });

    private void ShowAmount(int amount)
    {
        var label = turnedCard!.Get<Text>("rewadTxt");
        label.SetNumber(amount);
        if (rewardData!.IsCoins)
        {
            label.setFormattedTextWithID("txt_coinCount", TextFormation.Of(amount));
            After(CoinFlightDelay, () => Coins.FlyIn(turnedCard));
        }
    }
}
