using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Amazon.Runtime;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Http;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>A Cognito identity pool: guest ids, and the short-lived credentials that go with them.</summary>
internal sealed class CognitoPool(CloudSettings settings, CloudClock clock) : IIdentityPool
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private readonly ConcurrentDictionary<CloudEnvironment, GuestCredentials> guests = new();
    private readonly ConcurrentDictionary<CloudEnvironment, Shared<string>> idRequests = new();

    private CloudClock Clock => clock;

    /// <summary>
    /// Each answer is a new identity in the pool, so requests that overlap share one, and an id borrowed for credentials
    /// becomes the player's.
    /// </summary>
    public async Task<string> NewIdAsync(CloudEnvironment environment, CancellationToken cancel = default)
    {
        var guest = Guest(environment);
        if (guest.TryClaimBorrowed() is { } borrowed)
        {
            return borrowed;
        }

        var id = await AskIdAsync(environment, cancel);
        guest.Claim(id);
        return id;
    }

    public void ActAs(CloudEnvironment environment, string identityId) => Guest(environment).ActAs(identityId);

    public AWSCredentials CredentialsFor(CloudEnvironment environment) => Guest(environment);

    private GuestCredentials Guest(CloudEnvironment environment) => guests.GetOrAdd(environment, key => new GuestCredentials(this, key));

    private Task<string> AskIdAsync(CloudEnvironment environment, CancellationToken cancel) =>
        idRequests.GetOrAdd(environment, _ => new()).RunAsync(() => SendGetIdAsync(environment), cancel);

    private async Task<string> SendGetIdAsync(CloudEnvironment environment)
    {
        var answer = await AskAsync(environment, "GetId", "IdentityPoolId", settings.PoolOf(environment), CancellationToken.None);
        return (string?)answer["IdentityId"] ?? "";
    }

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
        private static readonly TimeSpan LongestMargin = TimeSpan.FromMinutes(5);
        private static readonly TimeSpan ClockAhead = TimeSpan.FromMinutes(1);

        private readonly Shared<Grant> renewal = new();
        private readonly Lock borrowing = new();
        private volatile string deviceId = "";
        private volatile Grant? grant;

        // The id that requests without a holder may use, the id last handed to the player, and whether the device took it.
        private string spareId = "";
        private string handedOut = "";
        private bool isHeld;

        public void ActAs(string identityId)
        {
            deviceId = identityId;
            lock (borrowing)
            {
                if (identityId.Length > 0 && identityId == handedOut)
                {
                    isHeld = true;
                }
                else if (identityId.Length == 0 && isHeld)
                {
                    // The player let the id go, as after an erasure: it is not lent again.
                    (spareId, isHeld) = ("", false);
                }
            }
        }

        /// <summary>The id borrowed for credentials, unless the player has had it already.</summary>
        public string? TryClaimBorrowed()
        {
            lock (borrowing)
            {
                if (spareId.Length == 0 || spareId == handedOut)
                {
                    return null;
                }

                return handedOut = spareId;
            }
        }

        /// <summary>Notes a new id handed to the player; until the device takes it, requests without a holder borrow it.</summary>
        public void Claim(string id)
        {
            lock (borrowing)
            {
                (spareId, handedOut) = (id, id);
            }
        }

        public override ImmutableCredentials GetCredentials() => GetCredentialsAsync().GetAwaiter().GetResult();

        public override async Task<ImmutableCredentials> GetCredentialsAsync()
        {
            while (true)
            {
                // Keyed by the identity, not the holder: the id borrowed without a holder is the player's first one.
                var holder = deviceId;
                if (grant is { } held && held.Identity == IdentityOf(holder) && held.IsFresh(pool.Clock))
                {
                    return held.Keys;
                }

                // Requests that overlap wait for one renewal; one made for another identity is not theirs, so they ask again.
                var renewed = await renewal.RunAsync(() => RenewAsync(holder), CancellationToken.None);
                if (renewed.Identity == IdentityOf(deviceId))
                {
                    return renewed.Keys;
                }
            }
        }

        private async Task<Grant> RenewAsync(string holder)
        {
            // Level files are fetched before the player has an id; those requests borrow one, which the player may later take.
            var id = IdentityOf(holder);
            if (id.Length == 0)
            {
                id = await pool.AskIdAsync(environment, CancellationToken.None);
                lock (borrowing)
                {
                    spareId = id;
                }
            }

            var answer = await pool.AskAsync(environment, "GetCredentialsForIdentity", "IdentityId", id, CancellationToken.None);
            var issued = answer["Credentials"] ?? throw new IOException("The identity pool issued no credentials.");
            var keys = new ImmutableCredentials(
                (string?)issued["AccessKeyId"], (string?)issued["SecretKey"], (string?)issued["SessionToken"]);
            var fresh = new Grant(id, keys, DateTimeOffset.UnixEpoch.AddSeconds((double?)issued["Expiration"] ?? 0), DateTimeOffset.UtcNow);
            grant = fresh;
            return fresh;
        }

        /// <summary>The identity whose credentials a holder uses; with none, the borrowed one, which may not be there yet.</summary>
        private string IdentityOf(string holder)
        {
            if (holder.Length > 0)
            {
                return holder;
            }

            lock (borrowing)
            {
                return spareId;
            }
        }

        /// <summary>Keys, and their expiry by the cloud's clock.</summary>
        private sealed record Grant(string Identity, ImmutableCredentials Keys, DateTimeOffset Expiry, DateTimeOffset IssuedOnDevice)
        {
            /// <summary>
            /// Whether the keys are far enough from their expiry, on the cloud's clock as the SDK knows it now: the offset it
            /// learns after the keys came places their issue, and so their lifetime, on that clock too.
            /// </summary>
            public bool IsFresh(CloudClock clock)
            {
                // Keys that expire well before they came, on the device's clock, show that clock ahead by more than their
                // lifetime, where spent keys expire as they come; they are used until an answer has taught the SDK by how much.
                if (!clock.IsKnown && Expiry < IssuedOnDevice - ClockAhead)
                {
                    return true;
                }

                var offset = clock.Correction;
                var lifetime = Expiry - (IssuedOnDevice + offset);

                // Short-lived credentials would otherwise be renewed before every call.
                var margin = TimeSpan.FromTicks(Math.Clamp(lifetime.Ticks / 4, 0, LongestMargin.Ticks));
                return DateTimeOffset.UtcNow + offset < Expiry - margin;
            }
        }
    }

    /// <summary>One piece of work at a time: callers that come while it runs wait for its outcome, failure included.</summary>
    private sealed class Shared<T>
    {
        private readonly Lock gate = new();
        private Task<T>? running;

        public Task<T> RunAsync(Func<Task<T>> work, CancellationToken cancel)
        {
            lock (gate)
            {
                if (running is null)
                {
                    var started = work();
                    running = started;
                    _ = started.ContinueWith(_ => Clear(started), TaskScheduler.Default);
                }

                return running.WaitAsync(cancel);
            }
        }

        private void Clear(Task<T> finished)
        {
            lock (gate)
            {
                if (running == finished)
                {
                    running = null;
                }
            }
        }
    }
}
