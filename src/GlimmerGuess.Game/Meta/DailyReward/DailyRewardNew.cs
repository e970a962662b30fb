/*
 * Start marks the seven cards from the manager's current day, and a tap on today's card runs
 * OnDailyRewardCollect, which pays, moves the card into the celebration and flies the coins in.
 * That run leaves the card and its coin reward in two fields, from which Double pays the coins
 * again after a video.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The daily reward as a calendar of seven days, on which the player taps today's card.</summary>
public sealed class DailyRewardNew : DailyRewardScreen
{
    public const string HelpSeenKey = "dailyrewardhelp";

    private Node? CollectedDailyRewardObj;
    private RewardData? dayCoins;

    public void OnDailyRewardCollectButtonpress(Node card)
    {
        if (Manager.isDailyRewardAvailable && InputController.TryPress())
        {
            Run(OnDailyRewardCollect(card));
        }
    }

    protected override void Start()
    {
        for (var day = 1; day <= DailyRewardTables.Days; day++)
        {
            var card = Get($"Day{day}");
            var isToday = day == Manager.DailyRewardCurrentDay && Manager.isDailyRewardAvailable;
            DailyRewardLayouts.MarkCard(card, isCollected: day < Manager.DailyRewardCurrentDay, isToday);
            card.Get("hand_anim").Active = isToday && Prefs.GetInt(HelpSeenKey) == 0;
        }
    }

    protected override void Double()
    {
        if (dayCoins is not null)
        {
            Pay(dayCoins);
            // The label climbs from the paid amount to twice that, as from 75 to 150 on day 3,
            // while Pay adds only the second 75.
            CollectedDailyRewardObj!.Get<Text>("coin/Count").CountUp(dayCoins.Value, 2 * dayCoins.Value, 0.4f);
            PrizeStage.Burst(Node);
            FlyCoinsSoon();
        }
    }

    private IEnumerator<Wait> OnDailyRewardCollect(Node card)
    {
        CollectedDailyRewardObj = card;
        card.Get("hand_anim").Active = false;
        Prefs.SetFlag(HelpSeenKey);
        yield return Wait.Seconds(0.3f);

        // Read before Collect, which moves the manager on to the next day.
        var rewards = DailyRewardTables.ForDay(Manager.DailyRewardCurrentDay);
        dayCoins = rewards.FirstOrDefault(reward => reward.IsCoins);
        Collect(rewards);
        card.Get<Animator>().Play(null);
        Present(card);
        After(0.5f, () => PrizeStage.Burst(Node));
        yield return Wait.Seconds(0.2f);

        Sounds.Reward.Play();
        FlyCoinsSoon();
    }

    private void FlyCoinsSoon() => After(0.5f, () => Coins.FlyIn(CollectedDailyRewardObj!.Get("coin/Icon")));
}
