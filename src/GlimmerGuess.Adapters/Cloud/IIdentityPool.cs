using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Issues anonymous identity ids.</summary>
public interface IIdentityPool
{
    Task<string> NewIdAsync(CloudEnvironment environment, CancellationToken cancel = default);

    /// <summary>Says which id the device holds (empty for none), for a pool that also issues credentials.</summary>
    void ActAs(CloudEnvironment environment, string identityId)
    {
    }
}
