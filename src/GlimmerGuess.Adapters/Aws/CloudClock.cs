using Amazon.Runtime;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>
/// The cloud's time as the SDK has learned it from the services' answers: the device's clock corrected by the skew the SDK
/// keeps for the endpoint that last answered.
/// </summary>
internal sealed class CloudClock
{
    private volatile string? heardFrom;

    /// <summary>Null until a service has answered.</summary>
    public TimeSpan? Offset => heardFrom is { } endpoint ? CorrectClockSkew.GetClockCorrectionForEndpoint(endpoint) : null;

    /// <summary>Notes each answer, refusals included, of a client's service.</summary>
    public void Hear(AmazonServiceClient client)
    {
        client.AfterResponseEvent += (_, answer) => Note((answer as WebServiceResponseEventArgs)?.Endpoint);
        client.ExceptionEvent += (_, failure) => Note((failure as WebServiceExceptionEventArgs)?.Endpoint);
    }

    private void Note(Uri? endpoint)
    {
        if (endpoint is not null)
        {
            heardFrom = endpoint.ToString();
        }
    }
}
