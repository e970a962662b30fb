/*
 * Lists the achievements that may be shown and leads the player through collecting one. Start adds
 * the rows and counts them for the tally. A press on a collectable row stores the reward and the
 * row, updates the player's data and has the reward popup opened. When the popup reports back
 * through OnReawrdVideoScreenBack, the row is animated, the tally is refreshed, and scrolling and
 * input come back.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The list of achievements, from which the player collects completed targets.</summary>
public sealed class AchievementScreen : RewardScreen, INamedScreen
{
    public const string ScreenName = "AchievementScreen";

    static string INamedScreen.ScreenName => ScreenName;
    public const string CollectCountKey = "Ac_Rateus_count";

    /// <summary>Above this, the speech power cannot be counted on.</summary>
    private const int LastSpeechApiLevel = 29;

    /// <summary>
    /// The row whose reward popup is still to close; null when none is waiting.
    /// </summary>
    private AchievementRow? CurrentContent;
    private int coinRemain;

    public static AchievementScreen? Instance => Instances<AchievementScreen>.Current;

    public int totalAchievements { get; private set; }

    public int totalCompletedAchievements { get; private set; }

    private ScrollView scrollRect => field ??= Get<ScrollView>("List");

    public void OnCoinsButtonPressed() => InputController.TryPress();

    public void callAchievementCollectVideo() =>
        Screens.Open<AchievementCollectVideo>()?.rewardValue = coinRemain;

    /// <summary>The reward popup has closed: the collected row takes its new star.</summary>
    public void OnReawrdVideoScreenBack()
    {
        if (CurrentContent is { } row)
        {
            // Cleared before the animation, so a second call does not run it again, and so the
            // animation can tell whether another collection has begun.
            CurrentContent = null;
            Run(OnAchievementCollectAnim(row));
        }
    }

    protected override void Awake() => Instances<AchievementScreen>.Register(this);

    protected override void Start()
    {
        foreach (var (position, record) in UserDataManager.instance.achDetails.Index())
        {
            // This can only clear the flag: an achievement that is already hidden stays hidden.
            record.isShow &= !IsWithdrawn(record.id.TryParseInt());
            if (record.isShow)
            {
                AddRow(record, position);
            }
        }

        ShowTally();
        scrollRect.Enabled = false;
        After(0.5f, () => scrollRect.Enabled = true);
    }

    protected override void OnDisable()
    {
        MainMenu.Instance?.OnNotificationStatus();
        MainMenu.Instance?.CallRateUsFromOtherScreens();
    }

    private static bool IsWithdrawn(int id) => id switch
    {
        AchievementId.NeverListed => true,
        AchievementId.DailyChallenge => !AchievementStore.HasOnlinePlay,
        AchievementId.SpokenAnswer => Device.ApiLevel > LastSpeechApiLevel,
        _ => false,
    };

    private void AddRow(Achievements record, int position)
    {
        // The name counts hidden records too: if the second record is hidden, the rows are ach-1
        // and ach-3.
        var row = scrollRect.Content.Add(AchievementLayouts.Row($"ach-{position + 1}", new AchievementRow(record), OnCollectPressed));
        if (record.CanCollect)
        {
            // Collectable rows go to the front one by one, so among them the last in the document
            // ends up first.
            row.SiblingIndex = 0;
        }

        totalAchievements++;
        totalCompletedAchievements += record.completed ? 1 : 0;
    }

    private void OnCollectPressed(AchievementRow row)
    {
        // CanCollect is tested first, so a row with nothing to collect never starts a press.
        if (!row.Record.CanCollect || !Press(callAchievementCollectVideo, gate: 0.5f, delay: 0.45f))
        {
            return;
        }

        Prefs.Increment(CollectCountKey);
        scrollRect.Enabled = false;
        // Must be read before the data is updated: collecting moves Current to the next target, or
        // to null after the last one.
        coinRemain = row.Record.Current!.completionRewards[0].Value;
        CurrentContent = row;
        row.ShowPressed();
        UserDataManager.instance.UpdateAchievementsData(row.Record.id.TryParseInt());
    }

    private IEnumerator<Wait> OnAchievementCollectAnim(AchievementRow row)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(row.Record.completed ? row.AnimateCompletion() : row.AnimateNextTarget());
        // Only an uncompleted record can be collected, so a record completed here was not in the
        // count yet.
        totalCompletedAchievements += row.Record.completed ? 1 : 0;
        ShowTally();
        scrollRect.Enabled = true;
        // Input stays as it is when another screen is on top or another row is waiting for its
        // popup.
        if (IsOnTop && CurrentContent is null)
        {
            InputController.Instance.EnableInput();
        }
    }

    private void ShowTally() => Get<Text>("Tally")
        .setFormattedTextWithID("txtAchievementsDone", TextFormation.Of($"{totalCompletedAchievements}/{totalAchievements}"));
}
