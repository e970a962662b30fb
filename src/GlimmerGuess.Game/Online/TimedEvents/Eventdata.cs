/*
 * Carries an occasion as text, the form in which Prefs and cloud rows hold it, and parses the
 * dates when IsRunning is asked.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>A seasonal occasion and its dates.</summary>
public sealed record Eventdata(string EventId, string Event_Name, string StartTime, string EndTime)
{
    private const string AmericanHoliday = "US_Independence";
    private const string CurrencyKey = "CurrencyCode";

    public static Eventdata BuiltIn { get; } = new("1", AmericanHoliday, "2023-05-27 00:00:00", "2023-07-05 00:00:00");

    /// <summary>
    /// Both ends count: the built-in record still runs at 2023-07-05 00:00:00 exactly, though only
    /// with USD stored.
    /// </summary>
    public bool IsRunning => ServerTime.Parse(StartTime) <= ServerTime.Now
        && ServerTime.Now <= ServerTime.Parse(EndTime)
        && (Event_Name != AmericanHoliday || Prefs.GetString(CurrencyKey) == "USD");

    public static Eventdata From(CloudRow row) =>
        new(row.Text(EventController.IdKey), row.Text(nameof(Event_Name)), row.Text(nameof(StartTime)), row.Text(nameof(EndTime)));
}
