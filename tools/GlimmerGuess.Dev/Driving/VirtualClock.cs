namespace GlimmerGuess.Dev.Driving;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    private long ticks;

    /// <summary>The device's date and time. Setting it is the player changing the clock: no time passes.</summary>
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan time)
    {
        ticks += time.Ticks;
        Now += time;
    }
}
