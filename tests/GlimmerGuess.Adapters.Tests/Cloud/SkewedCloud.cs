/*
 * Plays an identity pool and a table service on one shifted clock, for tests of how a client copes
 * with skew and expiring credentials. ServeOne reads each request, sends it to Identity or Table
 * by its target header, and dates the answer by the shifted clock. The two halves share no list of
 * sessions: Identity writes the expiry into the session token, and Table reads it back from there.
 * Counters record the outcomes for the tests to compare.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>
/// An identity pool and a table service on one clock that is not the device's. As the hosted services do, it refuses a
/// signature more than 15 minutes off its time and a session token past the expiry it gave, and dates every answer.
/// </summary>
public sealed class SkewedCloud : LoopbackService
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Requests are answered on overlapping tasks, so the counters change only through Interlocked.
    /// </summary>
    private int renewals;
    private int expiredTokens;
    private int writes;

    /// <summary>How far the cloud's clock runs ahead of the device's.</summary>
    public TimeSpan Skew { get; init; }

    public TimeSpan Lifetime { get; init; } = TimeSpan.FromHours(1);

    public int Renewals => renewals;

    public int ExpiredTokens => expiredTokens;

    public int Writes => writes;

    /// <summary>
    /// Signature checks, expiry and the Date header all use this one clock, so they cannot disagree
    /// with each other.
    /// </summary>
    private DateTimeOffset Now => DateTimeOffset.UtcNow + Skew;

    protected override async Task ServeOne(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        var asked = JsonNode.Parse(await reader.ReadToEndAsync());
        var target = context.Request.Headers["X-Amz-Target"] ?? "";
        // Any target outside the identity service, a missing one included, is treated as a table
        // request.
        var (status, answer) = target.StartsWith("AWSCognitoIdentityService.", StringComparison.Ordinal)
            ? Identity(target, asked)
            : Table(context.Request.Headers);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/x-amz-json-1.1";
        // Refusals are dated as well, so a client can learn the skew from a failed call. The
        // format holds whole seconds only.
        context.Response.Headers["Date"] = Now.ToString("r", CultureInfo.InvariantCulture);
        context.Response.Close(Encoding.UTF8.GetBytes(answer.ToJsonString()), willBlock: true);
    }

    private static JsonObject Refusal(string type, string message) => new() { ["__type"] = type, ["message"] = message };

    private (int, JsonObject) Identity(string target, JsonNode? asked)
    {
        if (target.EndsWith(".GetId", StringComparison.Ordinal))
        {
            return (200, new() { ["IdentityId"] = "guest-" + Guid.NewGuid().ToString("N") });
        }

        Interlocked.Increment(ref renewals);
        // The expiry is on the cloud's clock: with a skew of -10 minutes and a lifetime of 3
        // seconds, a device that trusts its own clock sees it as long past.
        var expiry = Now + Lifetime;
        return (200, new()
        {
            ["IdentityId"] = (string?)asked?["IdentityId"],
            ["Credentials"] = new JsonObject
            {
                ["AccessKeyId"] = "guest",
                ["SecretKey"] = "guest",
                ["SessionToken"] = expiry.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
                ["Expiration"] = expiry.ToUnixTimeMilliseconds() / 1000.0,
            },
        });
    }

    private (int, JsonObject) Table(System.Collections.Specialized.NameValueCollection headers)
    {
        var signed = DateTimeOffset.ParseExact(headers["X-Amz-Date"] ?? "", "yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal);
        // The difference counts in both directions: 67 minutes early or late is refused, 10
        // passes, and exactly 15 still passes. This comes before the token check, so a badly dated
        // request never counts as an expired token.
        if ((signed - Now).Duration() > Tolerance)
        {
            return (400, Refusal("com.amazon.coral.service#InvalidSignatureException", "Signature expired: the time is too far off."));
        }

        // A missing or non-numeric token is refused like an expired one, and a token is already
        // expired at its exact expiry time.
        if (!long.TryParse(headers["X-Amz-Security-Token"], CultureInfo.InvariantCulture, out var expiry)
            || DateTimeOffset.FromUnixTimeMilliseconds(expiry) <= Now)
        {
            Interlocked.Increment(ref expiredTokens);
            return (400, Refusal("com.amazon.coral.service#ExpiredTokenException", "The security token included in the request is expired"));
        }

        // Counts each accepted request whatever its operation, since the target is not looked at
        // here.
        Interlocked.Increment(ref writes);
        return (200, []);
    }
}
