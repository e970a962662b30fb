/*
 * Runs each connection as one background task. Open returns an Outbox at once, and RunAsync finds
 * the server, connects, starts the heartbeat and sends the outbox's frames in order until the
 * outbox is closed, by the client or by a lost connection. It then waits for the server to catch
 * up before the socket closes. The listener hears Refused when the server is too busy, and Closed
 * after other failures or a normal end.
 */
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>Reaches the server's rooms over a WebSocket. Nothing is loaded before the first connection.</summary>
public sealed class SignalRTransport(ServerLocator server, ILogger logger) : IRoomTransport, IDisposable
{
    /// <summary>
    /// Covers finding the server, starting it if need be, and connecting, all together.
    /// </summary>
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan FarewellLimit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The task of the latest connection, which Dispose waits for; completed from the start, so
    /// that disposing without a connection does not wait.
    /// </summary>
    private Task running = Task.CompletedTask;

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>A connection, not yet started, to the rooms' hub of the server at <paramref name="address"/>.</summary>
    public static HubConnection CreateConnection(Uri address) => new HubConnectionBuilder()
        .WithUrl(new Uri(address, ServerContract.RoomsPath), HttpTransportType.WebSockets, http =>
        {
            // SignalR allows this only when WebSockets is the sole transport, as set above.
            http.SkipNegotiation = true;
            http.WebSocketFactory = (context, cancel) => OpenSocketAsync(context.Uri, address.IsLoopback, cancel);
        })
        .AddMessagePackProtocol()
        .Build();

    public IRoomPeer Open(IRoomTransportListener listener)
    {
        var outbox = new Outbox();
        running = Task.Run(() => RunAsync(outbox, listener));
        return outbox;
    }

    /// <summary>Gives the last frames a moment to leave, so that the opponent of a player who quits need not wait.</summary>
    public void Dispose() => running.Wait(FarewellLimit);

    // The door answers a connection it cannot take with 503 before any upgrade; the socket reports that status.
    private static async ValueTask<WebSocket> OpenSocketAsync(Uri uri, bool isLoopback, CancellationToken cancel)
    {
        // Must be set before connecting, or the socket would not keep the status that the busy
        // check below reads.
        var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        if (isLoopback)
        {
            socket.Options.Proxy = null;
        }

        try
        {
            await socket.ConnectAsync(uri, cancel);
            return socket;
        }
        catch (WebSocketException) when (socket.HttpStatusCode == HttpStatusCode.ServiceUnavailable)
        {
            // The socket has not been handed to anyone yet, so a failed attempt must release it
            // here.
            socket.Dispose();
            throw new ServerBusyException();
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The connection code may wrap what the socket factory throws, so this searches inner and
    /// aggregated exceptions to any depth.
    /// </summary>
    private static bool IsBusy(Exception? error) => error switch
    {
        null => false,
        ServerBusyException => true,
        AggregateException many => many.InnerExceptions.Any(IsBusy),
        _ => IsBusy(error.InnerException),
    };

    private static async Task BeatAsync(IRoomTransportListener listener, PeriodicTimer timer)
    {
        // The first beat comes at once, not after one interval. The loop ends when RunAsync
        // disposes the timer, which makes the wait return false.
        do
        {
            listener.Beat();
        }
        while (await timer.WaitForNextTickAsync());
    }

    // Closing the socket discards what the server has not read yet. It takes requests in order, so one answer vouches for them all.
    private static async Task DrainAsync(HubConnection hub)
    {
        if (hub.State == HubConnectionState.Connected)
        {
            using var limit = new CancellationTokenSource(RoomLimits.Silence);
            // InvokeAsync waits until the server has handled the request, which SendAsync would
            // not do.
            await hub.InvokeAsync(ServerContract.RequestMethod, RoomCodec.Encode(new RoomRequest.Ping()), limit.Token);
        }
    }

    private async Task RunAsync(Outbox outbox, IRoomTransportListener listener)
    {
        try
        {
            using var limit = new CancellationTokenSource(ConnectLimit);
            await using var hub = CreateConnection(await server.ReachAsync(limit.Token));
            // Registered before the start, so that no early event is missed.
            hub.On<byte[]>(ServerContract.EventMethod, listener.Received);
            hub.Closed += _ =>
            {
                // Ends the reading loop below, which would otherwise wait for frames on a lost
                // connection.
                outbox.Close();
                return Task.CompletedTask;
            };
            await hub.StartAsync(limit.Token);

            // Declared after the hub and so disposed before it: the beats stop first.
            using var timer = new PeriodicTimer(RoomLimits.Heartbeat);
            _ = BeatAsync(listener, timer);
            // Closing the outbox ends this loop only after the frames already written have been
            // read.
            await foreach (byte[] frame in outbox.Frames.Reader.ReadAllAsync())
            {
                await hub.SendAsync(ServerContract.RequestMethod, frame);
            }

            await DrainAsync(hub);
        }
        catch (Exception error) when (IsBusy(error))
        {
            logger.LogWarning("The match rooms are too busy to take the connection");
            listener.Refused();
            // Leaves without Closed, because nothing may follow a refusal.
            return;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            logger.LogWarning("The connection to the match rooms failed: {Reason}", error.Message);
        }

        listener.Closed();
    }

    private sealed class ServerBusyException() : Exception("The server is too busy to take the connection.");

    private sealed class Outbox : IRoomPeer
    {
        /// <summary>
        /// RunAsync must stay the only reader, as the channel is told to count on that.
        /// </summary>
        public Channel<byte[]> Frames { get; } = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

        /// <summary>
        /// With no bound, a write fails only once the outbox is closed, and the frame is then
        /// dropped.
        /// </summary>
        public void Send(byte[] frame) => Frames.Writer.TryWrite(frame);

        /// <summary>
        /// Both the client and the hub's Closed event may call this; the second call does nothing.
        /// </summary>
        public void Close() => Frames.Writer.TryComplete();
    }
}
