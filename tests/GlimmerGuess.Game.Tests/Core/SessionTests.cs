/*
 * Checks how the game counts sessions and days and how time away reaches its clocks. Each test
 * drives a simulated clock through waits, absences and restarts, then reads the current session,
 * the stored preferences or the server clock. Game time, time in the background and time between
 * two runs are advanced by different calls, and the tests rely on that difference.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class SessionTests
{
    private static SessionInfo Session => SessionManager.Instance.currentSessionInfo;

    /// <summary>
    /// The limits are inclusive: 120 seconds start a session and 900 also expire the ads, while 119
    /// do neither.
    /// </summary>
    [Theory]
    [InlineData(119, false, false)]
    [InlineData(120, true, false)]
    [InlineData(900, true, true)]
    public void A_long_enough_absence_starts_a_session(int away, bool startsSession, bool expiresAds)
    {
        using var game = CoreGame.Start().Wait(1);
        Assert.Equal(new SessionInfo(1, 1, TimeSpan.Zero, true, TimeSpan.Zero), Session);
        List<SessionInfo> announced = [];
        var expired = false;
        // Subscribed after the launch session has been checked, so the list holds just what the
        // absence causes.
        SessionManager.OnSessionChangedEvent.Subscribe(announced.Add);
        SessionManager.OnAdsExpireEvent.Subscribe(() => expired = true);

        game.Away(away).Wait(0.2);

        Assert.Equal(
            startsSession ? [(2, false, away)] : [],
            announced.Select(it => (it.currentSessionCount, it.isFreshLaunchSession, (int)it.sessionBackgroundDuration.TotalSeconds)));
        Assert.Equal(expiresAds, expired);
        Assert.Equal(startsSession ? 1 : 0, game.Service<JsonRemoteConfig>().FetchCount);
        Assert.False(Prefs.HasKey("SessionPauseTime"));
    }

    [Fact]
    public void A_day_is_counted_once_by_the_local_calendar()
    {
        // Noon UTC is 21:00 in this zone. One hour later it is still 4 February, day 35 of the
        // year, hence the key SD202535. Three hours more make it 01:00 on day 36, although the UTC
        // date has not changed.
        var start = new DateTimeOffset(2025, 2, 4, 12, 0, 0, TimeSpan.Zero);
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        using var game = CoreGame.Start(new() { Now = start, TimeZone = zone }).Wait(2);
        var opened = DateTime.FromBinary(long.Parse(Prefs.GetString("SessionLastOpenedTime")));
        Assert.Equal(start.UtcDateTime, opened.ToUniversalTime(), TimeSpan.FromSeconds(1));

        game.Restart(TimeSpan.FromHours(1)).Frame();
        Assert.Equal((2, 2, 1), (Session.sessionCountOfDay, Prefs.GetInt("SD202535"), Prefs.GetInt("TotalPlayedDays")));
        // The two seconds are the wait before the first restart; the hour between the runs is not
        // counted.
        Assert.Equal(2, Session.lastSessionLength.TotalSeconds, 0.1);

        game.Restart(TimeSpan.FromHours(3)).Frame();
        Assert.Equal((3, 1, 2), (Session.currentSessionCount, Prefs.GetInt("SD202536"), Prefs.GetInt("TotalPlayedDays")));
        Assert.False(Prefs.HasKey("SD202535"));
    }

    /// <summary>
    /// The second text parses as a long, but its ticks lie beyond what a DateTime can hold, so both
    /// parsing and conversion are covered.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void Garbled_session_times_count_as_missing(string stored)
    {
        DriverOptions options = new() { Keys = { ["SessionLastOpenedTime"] = stored, ["SessionLastClosedTime"] = stored } };
        using var game = CoreGame.Start(options).Frame();

        Assert.Equal((1, TimeSpan.Zero), (Session.currentSessionCount, Session.lastSessionLength));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Time_away_reaches_the_server_clock_once(int timeScaleSwitch, float scaleWhileAway)
    {
        using var game = CoreGame.Start();
        var clock = IpAddressManager.Instance;
        var start = clock.newServerTime;
        game.Wait(3.5);
        RemoteConfig.Values.ab_time_scale = timeScaleSwitch;

        // Behind a full-screen ad the frames go on.
        game.Stage.EnterBackground();
        game.Wait(20);
        Assert.Equal(scaleWhileAway, Time.Scale);
        game.Stage.LeaveBackground();
        game.Away(600);
        // This jump of the clock, unlike the absence before it, must not show in the server time.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);

        // The parts are 3.5 + 20 + 600 + 1 = 624.5 seconds, seen as 624 whole ones. The 20 seconds
        // behind the ad count even when the time scale was 0.
        Assert.Equal((624, 600, 1), ((clock.newServerTime - start).TotalSeconds, clock.RemainingTime, Time.Scale));
    }
}
