namespace GlimmerGuess.Game.Core;

/// <summary>A moment in the key-value store: the decimal text of its UTC ticks, with the top bit set to mark a local time.</summary>
internal sealed class StoredInstant(string key)
{
    private const long LocalMark = long.MinValue;
    private const long TickMask = long.MaxValue >> 1;

    /// <summary>In the device's time zone; null when the key is missing or unreadable.</summary>
    public DateTimeOffset? Value =>
        long.TryParse(Prefs.GetString(key), EnUs.Culture, out var binary) && (binary & TickMask) <= DateTime.MaxValue.Ticks
            ? TimeZoneInfo.ConvertTime(new DateTimeOffset(binary & TickMask, TimeSpan.Zero), Stage.Current.Clock.Wall.LocalTimeZone)
            : null;

    public TimeSpan? Elapsed => Time.UtcNow - Value?.UtcDateTime;

    public void SetToNow() => Set(Time.UtcNow);

    public void Set(DateTime utc) => Prefs.SetString(key, (utc.Ticks | LocalMark).ToText());

    public void Delete() => Prefs.DeleteKey(key);
}
