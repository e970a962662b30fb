namespace GlimmerGuess.Game.Meta;

/// <summary>Counts down to the next challenge once both puzzles are solved, and then opens it.</summary>
public sealed class DailyChallengeDisable : RewardScreen, INamedScreen
{
    public const string ScreenName = "DailyChallengeDisable";

    static string INamedScreen.ScreenName => ScreenName;

    private bool wasComplete;

    protected override void Start()
    {
        wasComplete = DailyChallengePeriod.IsComplete;
        Every(1, DP24HoursTimer1, firstAfter: 1);
        DP24HoursTimer1();
    }

    private void DP24HoursTimer1()
    {
        Get<Text>(DailyChallengeLayouts.Countdown).Value = DailyChallengePeriod.CountdownText;

        // The menu's own countdown may have ended the period a moment ago, which leaves no start to measure from.
        if (IsOnTop && (DailyChallengePeriod.Remaining <= 0 || (wasComplete && !DailyChallengePeriod.IsComplete)))
        {
            StepBack();
            Screens.Open<DailyChallenge>();
        }
    }
}
