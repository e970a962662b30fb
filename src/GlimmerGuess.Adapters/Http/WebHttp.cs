/*
 * Sends each call through a work queue chosen by the server's host and port, and turns the outcome
 * into an HttpAnswer. Bad addresses, timeouts, network faults and oversized answers come back as
 * network errors, not exceptions. SendBlocking and the static SendAsync do the same work without a
 * queue.
 */
using System.Net;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Http;

/// <summary>Sends web requests over the network, each server in a lane of its own.</summary>
public sealed class WebHttp(IDispatcher dispatcher) : IHttp
{
    /// <summary>
    /// One client serves all calls. Its own timeout is off because SendAsync applies the timeout of
    /// each call, which the client's default could otherwise cut short.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Keyed by authority, such as example.com:8080. There is no lock, so Send must be called from
    /// one thread.
    /// </summary>
    private readonly Dictionary<string, IWorkQueue> lanes = [];

    public void Send(HttpCall call, Action<HttpAnswer> done)
    {
        // Unusable addresses share the lane with the empty name, where SendAsync answers them with
        // an error.
        var server = Uri.TryCreate(call.Url, UriKind.Absolute, out var address) ? address.Authority : "";
        if (!lanes.TryGetValue(server, out var lane))
        {
            lanes[server] = lane = dispatcher.CreateQueue();
        }

        lane.Run(cancel => SendAsync(call, cancel), done, error => done(HttpAnswer.NetworkError(error.Message)));
    }

    /// <summary>
    /// Task.Run keeps the continuations off the caller's synchronization context, which would
    /// deadlock while the caller waits here.
    /// </summary>
    public HttpAnswer SendBlocking(HttpCall call) => Task.Run(() => SendAsync(call, CancellationToken.None)).GetAwaiter().GetResult();

    /// <summary>For adapters that are already off the main thread.</summary>
    public static async Task<HttpAnswer> SendAsync(HttpCall call, CancellationToken cancel)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return HttpAnswer.NetworkError("No web address is set for this request");
        }

        // The token covers sending and reading the body. A cancel by the caller and a timeout both
        // end in the same catch, and both report a timeout.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(call.Timeout);
        try
        {
            using var request = ToMessage(call, address);
            // Returning at the headers lets the stated length be checked before the body is read;
            // -1 means that none was stated.
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var stated = response.Content.Headers.ContentLength ?? -1;
            BoundedRead.Check(stated, call.MaxLength, "The answer");
            await using var content = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            var body = await BoundedRead.AllAsync(content, call.MaxLength, "The answer", limit.Token, stated).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A status of 400 or more keeps its body and also gets an error text, such as HTTP/1.1
            // 404 Not Found.
            return new HttpAnswer(status, body, status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : "");
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.NetworkError("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException)
        {
            return HttpAnswer.NetworkError(error.Message);
        }
    }

    private static HttpRequestMessage ToMessage(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        if (call.Body is not null)
        {
            request.Content = new PiecesContent(call.Body);
        }

        // Signed requests need their headers byte for byte, so none is parsed.
        foreach (var (name, value) in call.Headers)
        {
            // Content headers such as Content-Type are refused here and belong on the content, so
            // a request without a body gets an empty one to carry them.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content ??= new PiecesContent([]);
                request.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private sealed class PiecesContent(IEnumerable<byte[]> pieces) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            foreach (var piece in pieces)
            {
                await stream.WriteAsync(piece).ConfigureAwait(false);
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            // Only a collection can be counted without using up the pieces. Two pieces of 3 and 5
            // bytes give 8; for a lazy sequence the length stays unknown.
            var isKnown = pieces is IReadOnlyCollection<byte[]>;
            length = isKnown ? pieces.Sum(piece => (long)piece.Length) : 0;
            return isKnown;
        }
    }
}
