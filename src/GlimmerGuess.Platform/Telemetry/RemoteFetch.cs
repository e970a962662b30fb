namespace GlimmerGuess.Platform;

/// <summary>What came of a fetch. <paramref name="Time"/> is when the values were fetched, or when the throttling ends.</summary>
public sealed record RemoteFetch(RemoteFetchStatus Status, DateTime Time = default);

public enum RemoteFetchStatus
{
    Success,
    Throttled,
    Error,
    Pending,
    Canceled,
}
