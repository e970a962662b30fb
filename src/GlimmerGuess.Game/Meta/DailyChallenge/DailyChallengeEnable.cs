namespace GlimmerGuess.Game.Meta;

/// <summary>Tells the player that a daily challenge is waiting, and what it is.</summary>
public sealed class DailyChallengeEnable : RewardScreen, INamedScreen
{
    public const string ScreenName = "DailyChallengeEnable";

    static string INamedScreen.ScreenName => ScreenName;

    public void onNextButtonPressed() => Press(GoToChallenge, PressSound.Close);

    private static void GoToChallenge()
    {
        StepBack();
        if (Screens.Top != DailyChallenge.ScreenName)
        {
            Screens.Open<DailyChallenge>();
        }
    }
}
