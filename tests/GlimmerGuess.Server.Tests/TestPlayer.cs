/*
 * Stands in for the game around a room client, as its clock, dispatcher, work queue and listener
 * at once. Posted actions wait in one queue until a test calls Frame, which moves the clock and
 * runs those that are due on the caller's thread. Room events come back as lines in Heard, for
 * tests to compare.
 */
using System.Collections.Concurrent;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Server.Tests;

/// <summary>A room client with the least that a game gives it: a clock, a main thread and a device. It writes down what it hears.</summary>
internal sealed class TestPlayer : TimeProvider, IDispatcher, IWorkQueue, IDevice, IRoomListener
{
    private readonly ConcurrentQueue<(TimeSpan Due, Action Action)> posted = [];
    private TimeSpan now;

    public TestPlayer(Func<TestPlayer, IRoomTransport> transport)
    {
        Client = new RoomClient(transport(this), this, this);
        Client.AddListener(this);
    }

    public static RoomOptions MatchRoom => new() { SeatHold = TimeSpan.FromSeconds(60) };

    public RoomClient Client { get; }

    public List<string> Heard { get; } = [];

    public bool IsOnline { get; set; } = true;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    string IDevice.DataFolder => "";

    string IDevice.CacheFolder => "";

    IReadOnlyCollection<string> IDevice.HostFiles => [];

    string IDevice.Name => "";

    string IDevice.Model => "";

    string IDevice.OperatingSystem => "";

    public void Frame(double seconds)
    {
        now += TimeSpan.FromSeconds(seconds);
        // The count is taken once, so actions posted during a frame, and those put back as not yet
        // due, wait for the next one; otherwise a delayed action would keep the loop going for
        // ever. With frames of 0.1 s an action delayed by 0.3 s is put back twice and runs in the
        // third.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var item); left--)
        {
            if (item.Due <= now)
            {
                item.Action();
            }
            else
            {
                posted.Enqueue(item);
            }
        }
    }

    public override long GetTimestamp() => now.Ticks;

    /// <summary>
    /// Due at zero, so it runs in the next frame even if the clock stands still.
    /// </summary>
    public void Post(Action action) => posted.Enqueue((TimeSpan.Zero, action));

    public void Post(TimeSpan delay, Action action) => posted.Enqueue((now + delay, action));

    public IWorkQueue CreateQueue() => this;

    public void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed) =>
        work(default).ContinueWith(task => Post(() => done(task.Result)), TaskScheduler.Default);

    bool IWorkQueue.Stop(TimeSpan limit) => throw new NotSupportedException();

    void IDevice.Quit() => Client.Dispose();

    void IDevice.Restart() => throw new NotSupportedException();

    void IRoomListener.OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");

    /// <summary>
    /// A held seat stays in the list, so in a room of two, 2 listed means the player may return and
    /// 1 listed that the seat is gone.
    /// </summary>
    void IRoomListener.OnPlayerLeftRoom(RoomPlayer player) => Heard.Add($"left, {Client.Room!.Players.Count} listed");

    void IRoomListener.OnRemoteCall(RoomPlayer sender, string method, object payload) => Heard.Add($"{method} {payload}");
}
