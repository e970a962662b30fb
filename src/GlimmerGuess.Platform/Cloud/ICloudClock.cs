namespace GlimmerGuess.Platform;

/// <summary>The cloud's own clock, which judges what the cloud keeps, such as the end of a tournament.</summary>
public interface ICloudClock
{
    /// <summary>How far the cloud's clock runs ahead of the device's; null until the game has heard from the cloud.</summary>
    TimeSpan? Offset { get; }
}
