using System.Diagnostics;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>A device whose clock is off still signs what the cloud takes, and renews its credentials on the cloud's time.</summary>
public sealed class SkewTests
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(3);

    // Within the cloud's tolerance no signature is refused, so the skew is learned from the answers alone.
    [Theory]
    [InlineData(-10)]
    [InlineData(10)]
    [InlineData(-20)]
    [InlineData(20)]
    [InlineData(-67)]
    [InlineData(67)]
    public async Task Credentials_are_renewed_before_the_clouds_expiry_at_most_twice_a_lifetime(int deviceAheadMinutes)
    {
        using var cloud = new SkewedCloud { Skew = TimeSpan.FromMinutes(-deviceAheadMinutes), Lifetime = Lifetime };
        var settings = new CloudSettings
        {
            Provider = CloudProvider.Aws,
            IdentityPoolIdLive = "pool",
            IdentityEndpoint = cloud.Address,
            TablesEndpoint = cloud.Address,
        };
        using var backend = CloudBackend.Open(settings, "");
        Assert.Null(backend.ClockOffset());
        backend.Identity.ActAs(CloudEnvironment.Live, await backend.Identity.NewIdAsync(CloudEnvironment.Live));

        var (watch, calls) = (Stopwatch.StartNew(), 0);
        var update = new TableRequest.Update("Glmr_UserProfile", new() { ["UniqueId"] = "p" }, new() { ["LastUnlockLevel"] = 3 });
        while (watch.Elapsed < 2.5 * Lifetime)
        {
            await backend.Tables.SendAsync(CloudEnvironment.Live, update);
            calls++;
            await Task.Delay(20);
        }

        Assert.Equal((0, calls), (cloud.ExpiredTokens, cloud.Writes));
        Assert.InRange(cloud.Renewals, 1, 2 * Math.Ceiling(watch.Elapsed / Lifetime));
        Assert.Equal(cloud.Skew.TotalSeconds, backend.ClockOffset()!.Value.TotalSeconds, 5.0);
    }
}
