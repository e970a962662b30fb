namespace GlimmerGuess.Platform;

/// <summary>The identity pool that gives each device an anonymous id.</summary>
public interface ICloudIdentity
{
    /// <summary>The id that this device holds from an earlier request, or the empty text.</summary>
    string CachedId(CloudEnvironment environment);

    /// <summary>Asks the pool for an id and puts it, if one comes, into the device's cache.</summary>
    void RequestId(CloudEnvironment environment, Action done, Action<Exception> failed);

    void Forget(CloudEnvironment environment);
}
