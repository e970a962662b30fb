using Amazon.Runtime;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>
/// The cloud's time as the SDK has learned it from the services' answers: the device's clock corrected by the skew the SDK
/// keeps for the endpoint that was last asked.
/// </summary>
internal sealed class CloudClock
{
    // The services date their answers in whole seconds, so a smaller skew is the SDK's estimate, not the cloud's clock.
    private static readonly TimeSpan Noise = TimeSpan.FromMinutes(1);

    // Noted as each request goes out, so that a retry already reads what the refusal before it taught the SDK.
    private volatile string? endpoint;
    private volatile bool heard;

    /// <summary>Null until a service has answered.</summary>
    public TimeSpan? Offset => heard ? Correction : null;

    /// <summary>Zero until the SDK has learned a skew of a minute or more.</summary>
    public TimeSpan Correction =>
        endpoint is { } asked && CorrectClockSkew.GetClockCorrectionForEndpoint(asked) is var skew && skew.Duration() >= Noise
            ? skew
            : TimeSpan.Zero;

    /// <summary>Whether the skew is known: a service has answered, or has refused a request for its time.</summary>
    public bool IsKnown => heard || Correction != TimeSpan.Zero;

    public void Hear(AmazonServiceClient client)
    {
        client.BeforeRequestEvent += (_, request) => endpoint = (request as WebServiceRequestEventArgs)?.Endpoint?.ToString() ?? endpoint;
        client.AfterResponseEvent += (_, _) => heard = true;
    }
}
