using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Makes up identity ids in the hosted pool's form: region, colon, UUID.</summary>
public sealed class LocalIdentityPool : IIdentityPool
{
    public Task<string> NewIdAsync(CloudEnvironment environment, CancellationToken cancel = default) =>
        Task.FromResult($"{CloudSettings.RegionOf(environment)}:{Guid.NewGuid()}");
}
