using System.Diagnostics;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR.Client;

namespace GlimmerGuess.Dev.Bench;

/// <summary>One of the many players of the room figure. It times every call that reaches it in order.</summary>
internal sealed class LoadClient : IAsyncDisposable
{
    private static readonly PlayerCard Card = new("load", []);
    private static readonly byte[] PingFrame = RoomCodec.Encode(new RoomRequest.Ping());

    private readonly HubConnection hub;
    private readonly TaskCompletionSource seated = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly double[] delays;
    private double lastSentAt;
    private int sent;
    private int received;

    public LoadClient(Uri address, int calls, bool isEcho)
    {
        delays = new double[calls];
        hub = SignalRTransport.CreateConnection(address);
        hub.On<byte[]>(ServerContract.EventMethod, isEcho ? HearEcho : HearRoom);
    }

    public bool IsConnected => hub.State == HubConnectionState.Connected;

    public bool HasSentAll => sent == delays.Length;

    /// <summary>In milliseconds, in the order of arrival.</summary>
    public IEnumerable<double> Delays => delays.Take(Volatile.Read(ref received));

    private static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public Task ConnectAsync(CancellationToken cancel) => hub.StartAsync(cancel);

    public Task CreateRoomAsync(
        string name, CancellationToken cancel, Dictionary<string, object>? properties = null, TimeSpan seatHold = default) =>
        SitAsync(new RoomRequest.Create(Card, name, "", 2, true, seatHold, properties ?? [], []), cancel);

    /// <summary>Buffers as many calls of that payload as the seat may hold, and waits until the server has taken them all.</summary>
    public async Task HoardAsync(byte[] payload, CancellationToken cancel)
    {
        int fit = (int)Math.Min(RoomLimits.BufferedCalls, RoomLimits.BufferedBytes / (payload.Length + (2 * "hoard".Length)));
        for (int number = 1; number <= fit; number++)
        {
            await Send(RoomCodec.Encode(new RoomRequest.Call(number, "hoard", payload, IsBuffered: true))).WaitAsync(cancel);
        }

        await hub.InvokeAsync(ServerContract.RequestMethod, PingFrame, cancel);
    }

    public Task JoinRoomAsync(string name, CancellationToken cancel) => SitAsync(new RoomRequest.JoinNamed(Card, name), cancel);

    public void Ping() => _ = Send(PingFrame);

    public void Call()
    {
        if (!HasSentAll)
        {
            _ = Send(RoomCodec.Encode(new RoomRequest.Call(++sent, "load", Now, IsBuffered: false)));
        }
    }

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    private Task Send(byte[] frame) => IsConnected ? hub.SendAsync(ServerContract.RequestMethod, frame) : Task.CompletedTask;

    private async Task SitAsync(RoomRequest request, CancellationToken cancel)
    {
        await Send(RoomCodec.Encode(request));
        await seated.Task.WaitAsync(cancel);
    }

    private void HearEcho(byte[] frame) => Note((RoomCodec.DecodeRequest(frame) as RoomRequest.Call)?.Payload);

    private void HearRoom(byte[] frame)
    {
        var news = RoomCodec.DecodeEvent(frame);
        Note((news as RoomEvent.Called)?.Payload);
        if (news is RoomEvent.Joined)
        {
            seated.SetResult();
        }
    }

    private void Note(object? payload)
    {
        if (payload is double sentAt && sentAt > lastSentAt)
        {
            lastSentAt = sentAt;
            delays[received] = Now - sentAt;
            Volatile.Write(ref received, received + 1);
        }
    }
}
