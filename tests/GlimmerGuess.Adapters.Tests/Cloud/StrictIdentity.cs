/*
 * Plays an identity pool that remembers its identities, so tests can see whether a client makes
 * more of them or renews more often than it should. Each request is read, held for Latency and
 * then answered by its target header: GetId records a new identity, and the credentials call
 * succeeds only for a recorded one. Requests overlap, so the state they share is a concurrent
 * dictionary and an interlocked counter.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>An identity pool that counts the identities it makes and hands out credentials of a chosen lifetime.</summary>
public sealed class StrictIdentity : LoopbackService
{
    /// <summary>
    /// Used as a set: only the keys matter, and each value is 0.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> identities = new();
    private int renewals;

    /// <summary>
    /// Read when credentials are issued, so a change affects later ones and leaves those already
    /// handed out as they were.
    /// </summary>
    public TimeSpan Lifetime { get; set; } = TimeSpan.FromHours(1);

    /// <summary>How long each answer takes, so that requests overlap as they do over a real network.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromMilliseconds(30);

    /// <summary>Every identity made so far: each one stays in the pool for good.</summary>
    public int Identities => identities.Count;

    public int Renewals => renewals;

    protected override async Task ServeOne(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        var asked = JsonNode.Parse(await reader.ReadToEndAsync())!;
        // The wait comes before the work, so an identity or a renewal is counted only once the
        // latency has passed.
        await Task.Delay(Latency);
        JsonObject answer;
        var status = 200;
        switch (context.Request.Headers["X-Amz-Target"])
        {
            case "AWSCognitoIdentityService.GetId":
                // The pool's id is the prefix, so an identity shows which pool was asked for it.
                var id = $"{(string?)asked["IdentityPoolId"]}-{Guid.NewGuid():N}";
                identities[id] = 0;
                answer = new() { ["IdentityId"] = id };
                break;
            // The guard sends an unknown or missing identity to the default case, so it gets a 400
            // and is not counted as a renewal.
            case "AWSCognitoIdentityService.GetCredentialsForIdentity" when identities.ContainsKey((string?)asked["IdentityId"] ?? ""):
                Interlocked.Increment(ref renewals);
                // The expiry uses the machine's own clock, so the client and this pool agree on
                // the time.
                var expiry = DateTimeOffset.UtcNow + Lifetime;
                answer = new()
                {
                    ["IdentityId"] = (string?)asked["IdentityId"],
                    ["Credentials"] = new JsonObject
                    {
                        ["AccessKeyId"] = "guest",
                        ["SecretKey"] = "guest",
                        ["SessionToken"] = "token",
                        ["Expiration"] = expiry.ToUnixTimeMilliseconds() / 1000.0,
                    },
                };
                break;
            // Also takes requests with any other target or none.
            default:
                status = 400;
                answer = new() { ["__type"] = "ResourceNotFoundException", ["message"] = "Identity not found." };
                break;
        }

        context.Response.StatusCode = status;
        context.Response.ContentType = "application/x-amz-json-1.1";
        context.Response.Close(System.Text.Encoding.UTF8.GetBytes(answer.ToJsonString()), willBlock: true);
    }
}
