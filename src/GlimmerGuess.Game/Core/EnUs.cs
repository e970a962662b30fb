using System.Globalization;

namespace GlimmerGuess.Game.Core;

/// <summary>The en-US forms in which every number and date is stored and sent.</summary>
public static class EnUs
{
    /// <summary>Its patterns are spelled out, because newer culture data puts a narrow space before "PM".</summary>
    public static CultureInfo Culture { get; } = CreateCulture();

    /// <summary>As in "3/7/2025 9:05:41 PM".</summary>
    public static string ToText(this DateTime time) => time.ToString("G", Culture);

    public static string ToText(this DateTime time, string pattern) => time.ToString(pattern, Culture);

    public static string ToText(this int number) => number.ToString(Culture);

    public static string ToText(this long number) => number.ToString(Culture);

    private static CultureInfo CreateCulture()
    {
        // Built on the invariant culture, so that it is the same on a machine with no culture data.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var dates = culture.DateTimeFormat;
        dates.ShortDatePattern = "M/d/yyyy";
        dates.LongDatePattern = "dddd, MMMM d, yyyy";
        dates.ShortTimePattern = "h:mm tt";
        dates.LongTimePattern = "h:mm:ss tt";
        return CultureInfo.ReadOnly(culture);
    }
}
