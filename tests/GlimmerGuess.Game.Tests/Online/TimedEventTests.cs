/*
 * Checks when a timed event runs, what its countdown label shows and how it ends. At starts a game
 * at a chosen moment and currency to test the built-in event, while the last test reads an event
 * from the cloud table. EventController keeps the running event in Prefs, so the tests look at the
 * stored keys as well as the label.
 */
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Online;

public sealed class TimedEventTests
{
    private const string Label = "SpecialEvent/TimeLeft/Count";

    /// <summary>
    /// The currency row differs from the first only in its missing code, and the last two only in
    /// the date, just outside the event at either end.
    /// </summary>
    [Theory]
    [InlineData("2023-06-15 12:00:00", "USD", true)]
    [InlineData("2023-06-15 12:00:00", "", false)]
    [InlineData("2023-05-26 23:00:00", "USD", false)]
    [InlineData("2023-07-05 00:00:01", "USD", false)]
    public void The_event_runs_between_its_dates_for_players_who_pay_in_dollars(string now, string currency, bool isRunning)
    {
        using var game = At(now, currency);

        Assert.Equal((isRunning, isRunning, isRunning), (EventController.IsEventRunning, Prefs.HasKey("Event_Id"), game.Shows(Label)));
    }

    [Fact]
    public void Its_label_counts_days_and_then_seconds_catches_up_after_a_stay_away_and_ends()
    {
        using var game = At("2023-06-15 12:00:00", "USD");
        Assert.Equal("19 days", game.TextOf(Label));
        // From two full days upwards the label counts whole days. A tenth of a second less
        // switches it to hours, minutes and seconds, rounded down.
        Assert.Equal(("2 days", "47:59:59"), (ServerTime.ConvertSectoDay(172_800), ServerTime.ConvertSectoDay(172_799.9)));

        // The trip stops 15 seconds before the end, so the label must start with 00:00:1 and pass
        // zero during the 17 seconds that follow.
        game.Away(ServerTime.SecondsUntil(Eventdata.BuiltIn.EndTime)!.Value - 15).Wait(0.1);
        Assert.StartsWith("00:00:1", game.TextOf(Label), StringComparison.Ordinal);

        game.Wait(17);
        Assert.Equal(("Finished", false), (game.TextOf(Label), Prefs.HasKey("Event_EndTime")));
    }

    [Fact]
    public void An_event_from_the_table_runs_until_its_row_says_otherwise()
    {
        using var game = CloudProbe.Synced();
        var row = new CloudRow { ["Event_Id"] = "7", ["Event_Name"] = "Summer", ["StartTime"] = "2026-06-01", ["EndTime"] = "2026-07-01" };

        game.Put(EventController.EventTableName, row);
        EventController.Instance.CheckEvents();
        game.Wait(0.2);
        Assert.Equal(Eventdata.From(row), EventController.Instance.FillEventDataUsingPreference());

        // The new row copies the first with its id and moves the end into the past, so the next
        // check must stop the event already stored.
        game.Put(EventController.EventTableName, new(row) { ["EndTime"] = "2026-06-02" });
        EventController.Instance.CheckEvents();
        game.Wait(0.2);
        Assert.False(EventController.IsEventRunning);
    }

    /// <summary>
    /// The time is taken as UTC, and the currency is stored before the game starts so that the
    /// event check finds it.
    /// </summary>
    private static GameDriver At(string now, string currency) =>
        GameDriver.AtMenu(new() { Now = new(ServerTime.Parse(now)!.Value, TimeSpan.Zero), Keys = { ["CurrencyCode"] = currency } });
}
