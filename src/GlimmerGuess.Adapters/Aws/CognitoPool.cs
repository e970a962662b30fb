using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Amazon.Runtime;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Http;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>A Cognito identity pool: guest ids, and the short-lived credentials that go with them.</summary>
internal sealed class CognitoPool(CloudSettings settings) : IIdentityPool
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private readonly ConcurrentDictionary<CloudEnvironment, GuestCredentials> guests = new();

    public async Task<string> NewIdAsync(CloudEnvironment environment, CancellationToken cancel = default)
    {
        var answer = await AskAsync(environment, "GetId", "IdentityPoolId", settings.PoolOf(environment), cancel);
        return (string?)answer["IdentityId"] ?? "";
    }

    public void ActAs(CloudEnvironment environment, string identityId) => Guest(environment).ActAs(identityId);

    public AWSCredentials CredentialsFor(CloudEnvironment environment) => Guest(environment);

    private GuestCredentials Guest(CloudEnvironment environment) => guests.GetOrAdd(environment, key => new GuestCredentials(this, key));

    private async Task<JsonNode> AskAsync(
        CloudEnvironment environment, string operation, string name, string value, CancellationToken cancel)
    {
        var address = settings.IdentityAddress(CloudSettings.RegionOf(environment)).AbsoluteUri;
        var call = HttpCall.Post(address, "application/x-amz-json-1.1", new JsonObject { [name] = value }.ToJsonString());
        call = call with { Headers = [.. call.Headers, new("X-Amz-Target", "AWSCognitoIdentityService." + operation)], Timeout = Timeout };
        var answer = await WebHttp.SendAsync(call, cancel);
        return (answer.Succeeded ? JsonNode.Parse(answer.Body) : null) ?? throw new IOException($"{operation} failed: {answer.Error}");
    }

    private sealed class GuestCredentials(CognitoPool pool, CloudEnvironment environment) : AWSCredentials
    {
        private static readonly TimeSpan RenewalMargin = TimeSpan.FromMinutes(5);

        private volatile string deviceId = "";
        private volatile Grant? grant;

        public void ActAs(string identityId) => deviceId = identityId;

        public override ImmutableCredentials GetCredentials() => GetCredentialsAsync().GetAwaiter().GetResult();

        public override async Task<ImmutableCredentials> GetCredentialsAsync()
        {
            var holder = deviceId;
            if (grant is { } held && held.Holder == holder && DateTimeOffset.UtcNow < held.Expiry - RenewalMargin)
            {
                return held.Keys;
            }

            // Level files are fetched before the player has an id; those requests borrow one that is never stored.
            var id = holder.Length > 0 ? holder : await pool.NewIdAsync(environment);
            var answer = await pool.AskAsync(environment, "GetCredentialsForIdentity", "IdentityId", id, CancellationToken.None);
            var issued = answer["Credentials"] ?? throw new IOException("The identity pool issued no credentials.");
            var keys = new ImmutableCredentials(
                (string?)issued["AccessKeyId"], (string?)issued["SecretKey"], (string?)issued["SessionToken"]);
            grant = new Grant(holder, keys, DateTimeOffset.UnixEpoch.AddSeconds((double?)issued["Expiration"] ?? 0));
            return keys;
        }

        private sealed record Grant(string Holder, ImmutableCredentials Keys, DateTimeOffset Expiry);
    }
}
