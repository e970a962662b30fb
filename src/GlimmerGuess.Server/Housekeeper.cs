using GlimmerGuess.Rooms;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Server;

/// <summary>Sweeps the rooms once a second, hands back the memory of those gone, and ends a server that has gone idle.</summary>
internal sealed class Housekeeper(
    RoomService rooms, AddressGate door, IdleWatch idle, ServerLimits limits, TimeProvider clock, IHostApplicationLifetime lifetime,
    ILogger<Housekeeper> log)
    : BackgroundService
{
    private readonly MemoryReturn memory = new(limits.SocketLifetimeSeconds);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(RoomLimits.Heartbeat, clock);
        using var stopping = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            // A tick that fails, as one may when memory or descriptors run short under a flood, is logged and the next one goes on:
            // the players seated meanwhile must not lose their server to it.
            try
            {
                Tick();
            }
            catch (Exception error)
            {
                log.LogError(error, "A housekeeping tick failed");
            }
        }
    }

    private void Tick()
    {
        rooms.Sweep();
        if (memory.Tick(door.Open, rooms.RoomCount, door.Knocks))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        if (rooms.ConnectionCount > 0)
        {
            idle.NoteActivity();
        }
        else if (idle.HasRunOut)
        {
            lifetime.StopApplication();
        }
    }
}
