using System.Globalization;

namespace GlimmerGuess.Game.Meta;

/// <summary>A moment as stored text: a 64-bit number whose low 62 bits are UTC ticks and whose top bit marks a local time.</summary>
public static class StoredMoment
{
    private const long TickMask = (1L << 62) - 1;

    public static string Format(DateTime utc) => (utc.Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment in UTC. An unreadable text counts as a missing one: the year 1.</summary>
    public static DateTime Parse(string text)
    {
        var ticks = long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number & TickMask : 0;
        return new DateTime(ticks <= DateTime.MaxValue.Ticks ? ticks : 0, DateTimeKind.Utc);
    }
}
