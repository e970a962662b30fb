using System.Net;
using GlimmerGuess.Dev.Driving;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>A fake service on a free loopback port that answers each request on its own task, as a real one overlaps them.</summary>
public abstract class LoopbackService : IDisposable
{
    private readonly HttpListener listener;

    protected LoopbackService()
    {
        listener = Loopback.Listen(out var address);
        Address = address;
        _ = ServeAsync();
    }

    public Uri Address { get; }

    public void Dispose()
    {
        listener.Close();
        GC.SuppressFinalize(this);
    }

    protected abstract Task ServeOne(HttpListenerContext context);

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => ServeOne(context));
        }
    }
}
