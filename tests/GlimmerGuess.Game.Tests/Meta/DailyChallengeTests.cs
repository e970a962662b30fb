/*
 * Follows the daily challenge through its period of 24 hours, the choice of its two puzzles and
 * the ways to unlock the second one. The period's state lives in stored keys, which the tests set
 * directly, and Away moves the clock without playing the time through. InMode prepares a game
 * whose period has begun and whose puzzles are in the given state; the screens are then driven by
 * button name.
 */
namespace GlimmerGuess.Game.Tests.Meta;

public class DailyChallengeTests
{
    [Fact]
    public void APeriodLastsADayRemindsOnceAndIsBegunAnewByTheCheckAfterItsEnd()
    {
        using var game = GameDriver.Bare();
        // With no start stored, Check begins a period at the current time.
        DailyChallengePeriod.Check();
        game.Set(DailyChallengePeriod.SecondUnlockedKey, 1).Set(DailyChallengePeriod.ModeKey, DailyChallengeMode.BothSolved);
        Assert.Equal("6/10/2026 12:00:00 PM", game.Get(DailyChallengePeriod.StartKey));

        // 86,400 - 82,798.5 leaves 3,601.5 seconds, shown as 01:00:01 and just too early for the
        // last hour's reminder.
        game.Away(82_798.5);
        Assert.Equal(("01:00:01", false), (DailyChallengePeriod.CountdownText, DailyChallengePeriod.TakeLastHourReminder()));

        // Now 3,599.5 seconds are left. The first call takes the reminder and the second gets
        // false.
        game.Away(2);
        Assert.Equal((true, false), (DailyChallengePeriod.TakeLastHourReminder(), DailyChallengePeriod.TakeLastHourReminder()));
        Assert.False(DailyChallengePeriod.Check());

        // Half a second past the end the countdown stops at zero instead of going negative. This
        // Check clears the start and the mode; beginning the next period takes another Check.
        game.Away(3600);
        Assert.Equal(("00:00:00", true), (DailyChallengePeriod.CountdownText, DailyChallengePeriod.Check()));
        Assert.Equal((null, DailyChallengeMode.NoneSolved), (game.Get(DailyChallengePeriod.StartKey), DailyChallengePeriod.Mode));

        DailyChallengePeriod.Check();
        Assert.Equal("6/11/2026 12:00:00 PM", game.Get(DailyChallengePeriod.StartKey));
        Assert.Equal((0, 0), (game.Get(DailyChallengePeriod.SecondUnlockedKey), game.Get(DailyChallengePeriod.ReminderShownKey)));
    }

    /// <summary>
    /// The profile's number counts while it lies within the table of 20, otherwise the stored one:
    /// 21 and 6 give 6. That is the pair's second puzzle if the first is solved, so 5 and 6, else
    /// its first. Neighbours wrap, so 20 is followed by 1, and if both numbers are outside the pair
    /// is 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(3, 9, false, 3, 4)]
    [InlineData(20, 1, false, 20, 1)]
    [InlineData(21, 1, true, 20, 1)]
    [InlineData(21, 6, true, 5, 6)]
    [InlineData(21, 21, false, 1, 2)]
    public void ThePuzzlesGoRoundTheTable(int profile, int stored, bool isFirstSolved, int first, int second) => Assert.Equal(
        new DailyPuzzlePair(first, second), DailyPuzzlePair.Around(DailyPuzzlePair.Next(profile, stored, 20), 20, isFirstSolved));

    /// <summary>
    /// The price is 10 coins offline: 10 are spent down to 0, while 9 are left untouched and no
    /// puzzle starts.
    /// </summary>
    [Theory]
    [InlineData(true, 9, "Play2_btn", 9, true)]
    [InlineData(false, 10, "coin_btn", 0, true)]
    [InlineData(false, 9, "coin_btn", 9, false)]
    public void TheSecondPuzzleIsFreeOnlineAndCostsCoinsOffline(bool isOnline, int coins, string button, int left, bool starts)
    {
        using var game = InMode(DailyChallengeMode.FirstSolved, coins);
        game.IsOnline = isOnline;

        game.Show(DailyChallenge.ScreenName).Act(button);

        Assert.Equal((left, starts), (Wallet.Balance, Gameplay.Instance is not null && PlayMode.IsDaily));
        // Playing it free online does not store the unlock; paying offline does.
        Assert.Equal(starts && !isOnline, Prefs.GetFlag(DailyChallengePeriod.SecondUnlockedKey));
    }

    [Fact]
    public void AVideoUnlocksTheSecondPuzzleAndAnAbandonedOneLeavesItsPrice()
    {
        using var game = InMode(DailyChallengeMode.FirstSolved);
        var screen = game.Open(DailyChallenge.ScreenName).Get<DailyChallenge>();

        // An ad closed early must leave the coin button, and so the price, in place.
        WatchForSecondPuzzle().CloseAd();
        Assert.True(game.Shows("coin_btn"));

        WatchForSecondPuzzle().WatchVideo().Until(Gameplay.ScreenName);
        Assert.Equal((100, 1), (Wallet.Balance, game.Get(DailyChallengePeriod.SecondUnlockedKey)));

        // Waits for a video to be ready before each attempt, since the test asks for one twice.
        GameDriver WatchForSecondPuzzle()
        {
            game.UntilVideoReady().UntilReady();
            screen.OnWatchVideoBtnPressed();
            return game;
        }
    }

    [Fact]
    public void TheWaitingScreenOpensAFreshChallengeWhenThePeriodEnds()
    {
        using var game = InMode(DailyChallengeMode.BothSolved);

        // Leaves 20 seconds of the period, so the change of screen has to come by itself within
        // the limit of 25.
        game.Show(DailyChallengeDisable.ScreenName).Away(86_380).Until(DailyChallenge.ScreenName, 25).Wait(2);

        Assert.True(game.Shows("Play_btn") && game.Shows("lock_btn"));
        Assert.StartsWith("23:59:", game.TextOf("Clock/Countdown"));
    }

    private static GameDriver InMode(string mode, int coins = 100)
    {
        var game = MetaGame.Start(coins);
        // Runs before the mode is written, so that nothing it stores can replace the requested
        // one.
        UserProfile.Instance.Daily_Puzzle_timer();
        return game.Set(DailyChallengePeriod.ModeKey, mode);
    }
}
