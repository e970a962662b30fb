/*
 * Answers HTTP requests from a background task, so that code under test can download over a real
 * connection. Each request's path is unescaped, queued in Asked and handed to the lookup, whose
 * null becomes a 404. Disposing closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;

namespace GlimmerGuess.Game.Tests;

/// <summary>Serves files by path on loopback, and answers 404 for the rest.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly HttpListener listener;

    /// <summary>
    /// GetValueOrDefault returns null for an unknown path, which is how the other constructor's
    /// lookup signals a missing file.
    /// </summary>
    public LoopbackSite(Dictionary<string, byte[]> files)
        : this(files.GetValueOrDefault)
    {
    }

    public LoopbackSite(Func<string, byte[]?> fileAt)
    {
        listener = Loopback.Listen(out var address);
        Address = address.AbsoluteUri;
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath);
                // Queued before the lookup, so paths that end in a 404 are recorded too.
                Asked.Enqueue(path);
                var body = fileAt(path);
                context.Response.StatusCode = body is null ? 404 : 200;
                context.Response.Close(body ?? [], willBlock: true);
            }
        });
    }

    public string Address { get; }

    public ConcurrentQueue<string> Asked { get; } = new();

    public void Dispose() => listener.Close();
}
