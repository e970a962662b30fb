using System.Globalization;

namespace GlimmerGuess.Game.Online;

/// <summary>
/// The times of tournaments and timed events, which travel as text. Timed events are compared with the server clock;
/// tournaments with the cloud's, as the cloud takes or refuses their scores by its own time.
/// </summary>
public static class ServerTime
{
    private const string Pattern = "yyyy-MM-dd HH':'mm':'ss";
    private const int Day = 86_400;

    /// <summary>The server clock, in whole seconds, as the texts are.</summary>
    public static DateTime Now => Whole(Clock);

    /// <summary>The cloud's clock once the game has heard from it, else the server clock; in whole seconds.</summary>
    public static DateTime CloudNow => Whole(CloudClock);

    private static DateTime Clock => IpAddressManager.Instance.newServerTime;

    private static DateTime CloudClock => Clock + (Service.Get<ICloudClock>().Offset ?? TimeSpan.Zero);

    private static DateTime Whole(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    public static string Format(DateTime time) => time.ToText(Pattern);

    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, EnUs.Culture, DateTimeStyles.AdjustToUniversal, out var time) ? time : null;

    /// <summary>Negative once the time has passed; null when it does not parse.</summary>
    public static double? SecondsUntil(string text) => (Parse(text) - Clock)?.TotalSeconds;

    /// <summary>As <see cref="SecondsUntil"/>, by the cloud's clock.</summary>
    public static double? CloudSecondsUntil(string text) => (Parse(text) - CloudClock)?.TotalSeconds;

    /// <summary>Whole days from two days on, and below that as in "47:59:59".</summary>
    public static string ConvertSectoDay(double seconds)
    {
        var whole = (long)seconds;
        return whole >= 2 * Day
            ? LocalizationExtention.GetTextFromID("txtDays", whole / Day)
            : $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
