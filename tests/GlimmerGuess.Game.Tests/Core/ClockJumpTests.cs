/*
 * Runs the whole game under a device clock that jumps, and counts what it pays out: daily rewards,
 * played days, sessions, lives and the daily puzzle countdown. The tests set the clock while the
 * game is closed or in the background, bring it back, and wait a few seconds for start-up before
 * reading any state. One theory walks through paths of jumps, another starts from damaged saved
 * marks, and the last two follow lives and countdowns across a correction.
 */
namespace GlimmerGuess.Game.Tests.Core;

/// <summary>
/// A player moves the device's clock back and forth, or runs it ahead and puts it right: each once-a-period grant pays at
/// most once a period, resumes within one period of a correction, and the server clock is the device's time at each start.
/// </summary>
public sealed class ClockJumpTests
{
    private static readonly DateTimeOffset Honest = new(2027, 6, 10, 12, 0, 0, TimeSpan.Zero);

    // Each step restarts the game ("R") or brings it back from the background ("B") at a time (UTC, the device's zone),
    // then collects the daily reward when it is due. The count is both the rewards paid and the days counted as played.
    public static TheoryData<string, string[], int> Paths => new()
    {
        { "back a day", ["R 2027-06-10 08:00", "B 2027-06-11 08:00", "R 2027-06-10 20:00", "B 2027-06-09 08:00", "R 2027-06-11 09:00", "B 2027-06-12 08:00"], 3 },
        { "back a month", ["R 2027-01-31 10:00", "B 2027-02-01 10:00", "R 2027-01-30 12:00", "B 2027-01-31 12:00", "R 2027-02-01 09:00", "B 2027-02-02 10:00"], 3 },
        { "back a year", ["R 2027-12-30 10:00", "B 2027-12-31 10:00", "R 2028-01-01 10:00", "B 2027-12-31 11:00", "R 2028-01-01 12:00", "B 2028-01-02 09:00"], 4 },
        { "back a leap day", ["R 2028-02-28 10:00", "B 2028-02-29 10:00", "R 2028-03-01 10:00", "B 2028-02-28 12:00", "R 2028-02-29 12:00", "B 2028-03-01 09:00", "R 2028-03-02 10:00"], 4 },
        { "back years", ["R 2027-03-01 10:00", "B 2026-03-01 10:00", "R 2027-03-01 11:00", "B 2020-02-29 10:00", "R 2027-03-02 10:00"], 2 },
        { "ahead two days, away 150 s", ["R 2027-06-12 08:00", "R 2027-06-10 08:00", "B 2027-06-10 08:02:30"], 1 },
        { "ahead a day", ["R 2027-06-10 08:00", "R 2027-06-11 08:00", "R 2027-06-10 09:00", "B 2027-06-11 08:30", "R 2027-06-12 08:00"], 3 },
        { "ahead 30 days", ["R 2027-06-10 08:00", "R 2027-07-10 08:00", "R 2027-06-10 09:00", "B 2027-06-11 08:00", "R 2027-06-12 08:00"], 4 },
        { "ahead 365 days", ["R 2027-06-10 08:00", "R 2028-06-09 08:00", "R 2027-06-10 09:00", "R 2027-06-11 08:00", "B 2027-06-12 08:00"], 4 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_grant_pays_once_a_period_and_resumes_after_a_correction(string path, string[] steps, int paid)
    {
        var plan = steps.Select(step => (Restarts: step[0] == 'R', Time: DateTimeOffset.Parse($"{step[2..]}Z", EnUs.Culture))).ToArray();
        // The first step is this start, so the loop does not restart for it, and the session count
        // begins at one. Its reward and clock checks still run inside the loop.
        using var game = CoreGame.Start(new() { Now = plan[0].Time }).Wait(2.5);
        var (rewards, sessions, longestCountdown) = (0, 1, 0.0);

        foreach (var (step, (restarts, time)) in plan.Index())
        {
            if (step > 0 && restarts)
            {
                // The game closes before the clock moves, so the jump is first seen at start-up
                // and not while running.
                game.Quit();
                game.Clock.Now = time;
                game.Restart().Wait(2.5);
                sessions++;
            }
            else if (step > 0)
            {
                // Taken before the clock is set, because afterwards the difference would be gone.
                // A move backwards gives a negative stay, about -36 hours from the 10th at 20:00
                // to the 9th at 08:00, and so starts no new session.
                var away = time - game.Clock.Now;
                game.Minimise();
                game.Clock.Now = time;
                game.Restore().Wait(1);
                sessions += away >= SessionManager.backgroundSessionTerminationTime ? 1 : 0;
            }

            // The server clock starts from the device's at each start, and runs on by real time through a stay away.
            if (restarts)
            {
                // The five seconds leave room for the 2.5 spent waiting after the start.
                Assert.Equal(time.UtcDateTime, IpAddressManager.Instance.newServerTime, TimeSpan.FromSeconds(5));
            }

            var daily = DailyRewardManager.Instance;
            daily.CheckForDailyReward();
            if (daily.isDailyRewardAvailable)
            {
                daily.DailyRewardCollected();
                rewards++;
            }

            UserProfile.Instance.Daily_Puzzle_timer();
            UserProfile.Instance.Daily_Puzzle_timer();
            // Keeps the largest value over the steps, so a countdown that ran past a day midway is
            // not hidden by a normal one at the end.
            longestCountdown = Math.Max(longestCountdown, DailyChallengePeriod.Remaining);
        }

        // Guards the table itself: a row may not expect more rewards than it has distinct dates.
        // The path back a day visits four dates, the 9th to the 12th, and expects three, because
        // going back to the 9th pays nothing.
        var days = plan.Select(step => step.Time.Date).Distinct().Count();
        Assert.True(paid <= days, $"The row expects more than the {days} days of {path}.");
        Assert.Equal(paid, rewards);
        Assert.Equal(paid, Prefs.GetInt(UsageCounters.PlayedDaysKey));
        Assert.Equal(sessions, SessionManager.SessionCount);
        Assert.InRange(longestCountdown, 0, 86_400);
    }

    // A mark from the far future, or one that cannot be read, holds each grant back one period at the most.
    public static TheoryData<string, string> Marks => new()
    {
        { DailyRewardManager.LastYearKey, "9999" },
        { DailyRewardManager.LastYearKey, "0" },
        { SessionManager.PlayedDayKey, "2147483647" },
        { LifeController.CountdownStartKey, ((DateTime.MaxValue.Ticks - 1) | long.MinValue).ToText() },
        { DailyChallengePeriod.StartKey, "12/31/9999 11:59:59 PM" },
        { "SteadyClockReached", "2943354624000000000" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_far_or_damaged_mark_holds_a_grant_back_one_period_at_most(string key, string mark)
    {
        var collected = DateOnly.FromDateTime(Honest.Date).AddDays(-1);
        // A sound state to spoil: everything was collected the day before, no lives are left, and
        // the life countdown starts now. The countdown is stored as ticks with the top bit set,
        // which leaves the ticks readable in the lower bits.
        DriverOptions options = new()
        {
            Now = Honest,
            Keys =
            {
                [DailyRewardManager.LastDayKey] = collected.DayOfYear,
                [DailyRewardManager.LastYearKey] = collected.Year,
                [SessionManager.PlayedDayKey] = collected.DayNumber,
                [LifeController.CountKey] = 0,
                [LifeController.CountdownStartKey] = (Honest.UtcTicks | long.MinValue).ToText(),
            },
        };
        // Replaces or adds one mark after the sound ones are in place. Text that fits an int is
        // stored as a number; longer numbers and dates do not parse as one and stay text.
        options.Keys[key] = int.TryParse(mark, EnUs.Culture, out var number) ? number : mark;
        using var game = CoreGame.Start(options).Wait(2.5);
        DailyRewardManager.Instance.CheckForDailyReward();
        // Whether a reward is due on this first day depends on the mark. Collecting it if it is
        // makes the check a day later concern a new period.
        if (DailyRewardManager.Instance.isDailyRewardAvailable)
        {
            DailyRewardManager.Instance.DailyRewardCollected();
        }

        UserProfile.Instance.Daily_Puzzle_timer();
        Assert.InRange(DailyChallengePeriod.Remaining, 0, 86_400);

        // A life takes 30 minutes, so 31 must give exactly one, even when the saved countdown
        // start lies in the far future.
        game.Restart(TimeSpan.FromMinutes(31)).Wait(2.5);
        Assert.Equal(1, LifeController.instance.livesCount);

        // Read only now, since the mark may or may not have let the first day count; the next day
        // must add exactly one to it.
        var played = Prefs.GetInt(UsageCounters.PlayedDaysKey);
        game.Restart(TimeSpan.FromDays(1)).Wait(2.5);
        Assert.True(DailyRewardManager.Instance.isDailyRewardAvailable, "The daily reward is held back past a day.");
        Assert.Equal(played + 1, Prefs.GetInt(UsageCounters.PlayedDaysKey));
        // The ten seconds cover the three waits of 2.5 seconds.
        Assert.Equal(Honest.UtcDateTime.AddDays(1).AddMinutes(31), IpAddressManager.Instance.newServerTime, TimeSpan.FromSeconds(10));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(48)]
    public void Lives_are_paid_for_the_time_played_once_whatever_the_clock_did_before(int hoursAheadBefore)
    {
        using var game = CoreGame.Start(new() { Now = Honest.AddHours(hoursAheadBefore) }).Wait(2.5);
        game.Quit();
        game.Clock.Now = Honest;
        game.Restart().Wait(2.5);
        // Takes all five lives, so the counts below are only what the clock has paid back.
        for (var life = 0; life < 5; life++)
        {
            LifeController.instance.ReduceLife(1);
        }

        // 65 minutes pay two lives and leave five minutes over. The restart must neither pay those
        // again nor lose the rest: 5 + 55 minutes make the two further lives, four in all.
        game.Wait(65 * 60);
        Assert.Equal(2, LifeController.instance.livesCount);
        game.Restart().Wait(2.5);
        Assert.Equal(2, LifeController.instance.livesCount);

        game.Restart(TimeSpan.FromMinutes(55)).Wait(2.5);
        Assert.Equal(4, LifeController.instance.livesCount);
    }

    [Fact]
    public void A_countdown_begun_ahead_of_a_clock_put_right_runs_from_then_on()
    {
        // Both countdowns begin a day ahead of the honest time, so after the correction their
        // starting points lie in the future.
        using var game = CoreGame.Start(new() { Now = Honest.AddDays(1) }).Wait(2.5);
        LifeController.instance.ReduceLife(1);
        UserProfile.Instance.Daily_Puzzle_timer();
        game.Quit();
        game.Clock.Now = Honest;
        game.Restart().Wait(2.5);
        UserProfile.Instance.Daily_Puzzle_timer();
        // Close to one full day: the countdown starts afresh from the corrected time instead of
        // running for the extra day as well.
        Assert.InRange(DailyChallengePeriod.Remaining, 86_000, 86_400);

        game.Restart(TimeSpan.FromMinutes(20)).Wait(2.5);
        // Twenty of the thirty minutes have passed since the correction, so about 600 seconds
        // remain, less the few spent starting up.
        Assert.InRange(LifeController.instance.RefillTime, 590, 600);
        Assert.InRange(DailyChallengePeriod.Remaining, 86_400 - (21 * 60), 86_400 - (20 * 60));

        // Ten more minutes complete the thirty, and the lost life is back at the full five.
        game.Restart(TimeSpan.FromMinutes(10)).Wait(2.5);
        Assert.Equal(5, LifeController.instance.livesCount);
    }
}
