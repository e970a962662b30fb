/*
 * Presents a reward in stages: Open passes in the amounts, Start runs Present, and that shows the
 * balance from before the reward, pops in the prizes, then counts the balance up while coins fly
 * to it. Nothing here credits the player, as the amounts only drive the display. On disable,
 * parentScreen decides whether the next level follows, one more step back, or nothing.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Shows a reward that its opener has credited already, and carries that screen's flow on when it closes.</summary>
public sealed class ThanksForWatchingPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ThanksForWatchingPopup";

    static string INamedScreen.ScreenName => ScreenName;

    internal const string BalanceName = "coinValue_text";
    internal const string CoinName = "imgCoinPurchase_sliced";

    private const int MostCountSteps = 25;
    private const float CountSeconds = 0.5f;

    public int coinValue { get; set; }

    public int hintPowerValue { get; set; }

    public int swapPowerValue { get; set; }

    public int deletePowerValue { get; set; }

    /// <summary>The opener's name, where something is to follow the closing.</summary>
    public string parentScreen { get; set; } = "";

    private Text coinText => field ??= Get<Text>(BalanceName);

    /// <summary>
    /// The values are set once the screen is open and read when Start runs. The three power amounts
    /// stay zero unless the caller sets them on the returned popup before then.
    /// </summary>
    public static ThanksForWatchingPopup? Open(int coins, string parentScreen = "")
    {
        var popup = Screens.Open<ThanksForWatchingPopup>();
        popup?.coinValue = coins;
        popup?.parentScreen = parentScreen;
        return popup;
    }

    public void OnOkButtonPressed() => Press(StepBack);

    protected override void Start() => Run(Present());

    /// <summary>
    /// Tied to the disable hook rather than to the OK press, so the flow also goes on when the
    /// popup is closed in another way. An empty or unlisted name matches no case.
    /// </summary>
    protected override void OnDisable()
    {
        switch (parentScreen)
        {
            case LevelCompletedPopup.ScreenName:
                GoToNextLevel();
                break;
            case nameof(GiftRewardPopup) or ReviewRewardPopup.ScreenName:
                StepBack();
                break;
        }
    }

    private static void GoToNextLevel()
    {
        InputController.Instance.EnableInput();
        if (LevelDownloadHandler.instance.IsDownloadingPopupRequired())
        {
            // The button's own handling tells the player why the level is missing.
            LevelCompletedPopup.Instance?.OnNextLevelButtonPressed();
        }
        else
        {
            LevelCompletedPopup.Instance?.OnNextLevelButton();
        }
    }

    private IEnumerator<Wait> Present()
    {
        Sounds.Reward.Play();
        // The total already includes the reward: with 500 coins now and 60 of them new, the
        // display starts at 440.
        var before = UserProfile.Instance.GetTotalCoin() - coinValue;
        coinText.SetNumber(before);
        yield return Wait.Seconds(0.2f);
        ShowPrizes();
        yield return Wait.Seconds(0.45f);
        // Runs as a routine of its own, so the flight below starts at once, half a second ahead of
        // the first count.
        Run(IncrementCoinEffect(before));
        new Flight(Icons.Coin, Count: 9) { Seconds = 0.35f, Stagger = 0.04f }.Fly(Node, Get("Prizes"), Get(CoinName));
    }

    private void ShowPrizes()
    {
        ShowPrize(GameDataType.Coin, coinValue);
        ShowPrize(GameDataType.HintPower, hintPowerValue);
        ShowPrize(GameDataType.SwapImagePower, swapPowerValue);
        ShowPrize(GameDataType.DeletePower, deletePowerValue);
        var sentence = Get<Text>("Sentence");
        if (coinValue > 0 || swapPowerValue > 0 || deletePowerValue > 0)
        {
            sentence.setTextWithID("txtRewardsCredited");
        }
        else
        {
            sentence.setFormattedTextWithID("txt_coinsCredited", TextFormation.Of(coinValue));
        }
    }

    private void ShowPrize(GameDataType kind, int amount)
    {
        if (amount > 0)
        {
            var prize = Get("Prizes").Add(Parts.Prize(kind.ToString(), Icons.Of(kind), Place.Sized(108, 124)));
            prize.Add(new Animator(Motions.PopIn()));
            var count = prize.Get<Text>("Count");
            // Set for the plus sign, which is passed with a size tag around it.
            count.FollowsTags = true;
            count.SetNumber(amount, "<size=26>+</size>");
        }
    }

    private IEnumerator<Wait> IncrementCoinEffect(int before)
    {
        yield return Wait.Seconds(CountSeconds);
        // Whole-number division gives 0 for fewer than 25 coins, and a step of 0 would keep the
        // loop from ever ending.
        var step = Math.Max(1, coinValue / MostCountSteps);
        for (var added = 0; added < coinValue; added += step)
        {
            // The cap makes the count end on the exact total: for 110 coins the step is 4, and the
            // last round, at 108, adds 110 and not 112.
            coinText.SetNumber(before + Math.Min(added + step, coinValue));
            yield return Wait.Seconds(CountSeconds / coinValue);
        }
    }
}
