namespace GlimmerGuess.Game.Tests.Core;

/// <summary>A player sets the device's clock back and forth; every periodic grant pays once for each period really reached.</summary>
public sealed class ClockJumpTests
{
    private const int Lives = 5;

    public static TheoryData<string, string[]> Jumps => new()
    {
        { "a day", ["2027-06-10 08:00", "2027-06-11 08:00", "2027-06-10 20:00", "2027-06-11 07:00", "2027-06-09 08:00", "2027-06-12 08:00"] },
        { "a month", ["2027-01-31 10:00", "2027-02-01 10:00", "2027-01-31 12:00", "2027-02-01 09:00", "2027-01-30 10:00", "2027-02-02 10:00"] },
        { "a year", ["2027-12-30 10:00", "2027-12-31 10:00", "2028-01-01 10:00", "2027-12-31 11:00", "2028-01-01 12:00", "2028-01-02 09:00"] },
        { "a leap day", ["2028-02-28 10:00", "2028-02-29 10:00", "2028-03-01 10:00", "2028-02-29 12:00", "2028-02-28 12:00", "2028-03-01 09:00", "2028-03-02 10:00"] },
        { "far back", ["2027-03-01 10:00", "2026-03-01 10:00", "2027-03-01 11:00", "2020-02-29 10:00", "2027-03-02 10:00"] },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void No_jump_pays_a_period_twice(string across, string[] settings)
    {
        var times = settings.Select(text => DateTimeOffset.Parse($"{text}Z", EnUs.Culture)).ToArray();
        using var game = CoreGame.Start(new() { Now = times[0] }).Wait(2.5);
        var (rewards, newDays, lives, livesOverpaid) = (0, 0, Lives, false);
        var (highest, serverTime, sessions) = (DateTimeOffset.MinValue, DateTime.MinValue, 1);
        var (longestCountdown, serverClockWentBack) = (0.0, false);

        foreach (var (step, time) in times.Index())
        {
            if (step > 0 && step % 2 == 0)
            {
                game.Quit();
                game.Clock.Now = time;
                game.Restart().Wait(2.5);
                sessions++;
            }
            else if (step > 0)
            {
                game.Minimise();
                game.Clock.Now = time;
                game.Restore().Wait(1);
                sessions += time > highest ? 1 : 0;
            }

            newDays += time.Date > highest.Date ? 1 : 0;
            var livesDue = step > 0 && time > highest ? Math.Min(Lives, Math.Ceiling((time - highest).TotalMinutes / 30)) : 0;
            var isBack = time < highest;
            highest = time > highest ? time : highest;

            var daily = DailyRewardManager.Instance;
            daily.CheckForDailyReward();
            if (daily.isDailyRewardAvailable)
            {
                daily.DailyRewardCollected();
                rewards++;
            }

            // A life spent with the clock set back must not start a countdown that the clock set forward again pays out.
            livesOverpaid |= LifeController.instance.livesCount - lives > livesDue;
            if (isBack)
            {
                LifeController.instance.ReduceLife(1);
            }

            lives = LifeController.instance.livesCount;

            UserProfile.Instance.Daily_Puzzle_timer();
            longestCountdown = Math.Max(longestCountdown, DailyChallengePeriod.Remaining);
            serverClockWentBack |= IpAddressManager.Instance.newServerTime < serverTime;
            serverTime = IpAddressManager.Instance.newServerTime;
        }

        // Honest steps forward pay in full: each new day its reward and its played day, each launch and each return to a new
        // moment a session. A life comes each half hour past the latest moment reached.
        Assert.Equal(newDays, rewards);
        Assert.Equal(newDays, Prefs.GetInt(UsageCounters.PlayedDaysKey));
        Assert.False(livesOverpaid, $"Lives were paid twice across {across}.");
        Assert.Equal(sessions, SessionManager.SessionCount);
        Assert.InRange(longestCountdown, 0, 86_400);
        Assert.False(serverClockWentBack, $"The clock of tournaments and the weekly slot went back across {across}.");
    }

    [Theory]
    [InlineData("yesterday", 0)]
    [InlineData("3155378975999999999", 0)]
    [InlineData("-1", int.MaxValue)]
    [InlineData("9223372036854775807", 3_652_058)]
    public void A_damaged_mark_holds_nothing_back(string reached, int day)
    {
        DriverOptions options = new() { Keys = { [SteadyClock.ReachedKey] = reached, [SteadyClock.DayKey] = day } };
        using var game = CoreGame.Start(options).Wait(2.5);
        var daily = DailyRewardManager.Instance;
        Assert.True(daily.isDailyRewardAvailable);
        daily.DailyRewardCollected();

        game.Restart(TimeSpan.FromDays(1)).Wait(2.5);

        Assert.True(DailyRewardManager.Instance.isDailyRewardAvailable);
        Assert.Equal(new DateTime(2026, 6, 11, 12, 0, 0), IpAddressManager.Instance.newServerTime, TimeSpan.FromMinutes(1));
    }
}
