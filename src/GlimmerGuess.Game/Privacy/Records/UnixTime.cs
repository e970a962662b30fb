using System.Globalization;

namespace GlimmerGuess.Game.Privacy;

/// <summary>Time stamps in the form that the consent record keeps: whole Unix seconds as text.</summary>
public static class UnixTime
{
    private static readonly long Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>Takes the moment's clock reading as UTC.</summary>
    public static string Stamp(DateTime moment) => ((moment - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond).ToText();

    /// <summary>Null for a stamp that is unset or damaged.</summary>
    public static DateTime? Read(string? stamp) =>
        long.TryParse(stamp, NumberStyles.None, EnUs.Culture, out var seconds) && seconds <= Latest
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : null;

    /// <summary>True when <paramref name="stamp"/> is set and <paramref name="other"/> is unset or older.</summary>
    public static bool IsNewer(string? stamp, string? other) => Read(stamp) > (Read(other) ?? DateTime.MinValue);
}
