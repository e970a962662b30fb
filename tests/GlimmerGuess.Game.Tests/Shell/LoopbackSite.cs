/*
 * Finds a free port, starts an HttpListener there and answers requests one at a time from a
 * background loop, until Dispose closes the listener.
 */
using System.Net;
using System.Net.Sockets;

namespace GlimmerGuess.Game.Tests.Shell;

/// <summary>Serves files by path on loopback, and answers 404 for the rest.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackSite(Dictionary<string, byte[]> files)
    {
        // HttpListener needs a definite port, so the probe binds port 0 to be given a free one and
        // lets go of it before the listener takes it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                // Unescaping turns %20 back into a space, so keys are written as plain paths.
                var body = files.GetValueOrDefault(Uri.UnescapeDataString(context.Request.Url!.AbsolutePath));
                context.Response.StatusCode = body is null ? 404 : 200;
                context.Response.Close(body ?? [], willBlock: true);
            }
        });
    }

    public string Address { get; }

    public void Dispose() => listener.Close();
}
