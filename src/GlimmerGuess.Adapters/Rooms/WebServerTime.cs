/*
 * Fetches the server's time on a work queue; a failure reaches the caller through the same
 * callback, as a network-error answer carrying the error's message.
 */
using GlimmerGuess.Adapters.Http;
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>Asks a <see cref="ServerLocator"/>'s server for the time.</summary>
public sealed class WebServerTime(ServerLocator server, IDispatcher dispatcher) : IServerTime
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private readonly IWorkQueue queue = dispatcher.CreateQueue();

    public void Fetch(Action<HttpAnswer> done) => queue.Run(FetchAsync, done, error => done(HttpAnswer.NetworkError(error.Message)));

    private async Task<HttpAnswer> FetchAsync(CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // One limit of 30 seconds covers both finding the server and the request, so a slow search
        // leaves less time for the answer.
        limit.CancelAfter(Limit);
        var address = new Uri(await server.ReachAsync(limit.Token), ServerContract.TimePath);
        return await WebHttp.SendAsync(HttpCall.Get(address.AbsoluteUri), limit.Token);
    }
}
