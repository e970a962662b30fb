using System.Globalization;

namespace GlimmerGuess.Game.Online;

/// <summary>
/// The times of tournaments and timed events, which travel as text and are compared with the server clock, corrected by the
/// cloud's.
/// </summary>
public static class ServerTime
{
    private const string Pattern = "yyyy-MM-dd HH':'mm':'ss";
    private const int Day = 86_400;

    /// <summary>In whole seconds, as the texts are.</summary>
    public static DateTime Now => Clock.AddTicks(-(Clock.Ticks % TimeSpan.TicksPerSecond));

    // Once the game has heard from the cloud, its clock: the cloud takes or refuses what is sent by its own time.
    private static DateTime Clock => IpAddressManager.Instance.newServerTime + (Service.Get<ICloudClock>().Offset ?? TimeSpan.Zero);

    public static string Format(DateTime time) => time.ToText(Pattern);

    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, EnUs.Culture, DateTimeStyles.AdjustToUniversal, out var time) ? time : null;

    /// <summary>Negative once the time has passed; null when it does not parse.</summary>
    public static double? SecondsUntil(string text) => (Parse(text) - Clock)?.TotalSeconds;

    /// <summary>Whole days from two days on, and below that as in "47:59:59".</summary>
    public static string ConvertSectoDay(double seconds)
    {
        var whole = (long)seconds;
        return whole >= 2 * Day
            ? LocalizationExtention.GetTextFromID("txtDays", whole / Day)
            : $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
