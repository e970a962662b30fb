namespace GlimmerGuess.Platform;

/// <summary>The remote-configuration service. What it fetches takes effect only when it is activated.</summary>
public interface IRemoteConfigService
{
    /// <summary>The configuration activated last, every value as text.</summary>
    IReadOnlyDictionary<string, string> Active { get; }

    /// <summary>Answers from the service's own cache while its last successful fetch is younger than the expiry.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<RemoteFetch> done);

    void Activate(Action done);
}
