namespace GlimmerGuess.Game.Meta;

/// <summary>The profile's part in the daily challenge's period.</summary>
public static class ProfileDailyChallenge
{
    extension(UserProfile profile)
    {
        /// <summary>Begins a period, or ends one that has run out and tells the main menu.</summary>
        public void Daily_Puzzle_timer()
        {
            profile.DpEnableTime = DailyChallengePeriod.Elapsed;
            if (DailyChallengePeriod.Check())
            {
                MainMenu.Instance?.StartTimer();
            }
        }

        public void Remaining_1HourDailyChalange_popup()
        {
            if (DailyChallengePeriod.TakeLastHourReminder())
            {
                Screens.Open<DailyChallengeEnable>();
            }
        }
    }
}
