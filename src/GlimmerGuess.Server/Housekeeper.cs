using GlimmerGuess.Rooms;
using Microsoft.Extensions.Hosting;

namespace GlimmerGuess.Server;

/// <summary>Sweeps the rooms once a second, and ends a server that has gone idle.</summary>
internal sealed class Housekeeper(RoomService rooms, IdleWatch idle, TimeProvider clock, IHostApplicationLifetime lifetime)
    : BackgroundService
{
    // A crowd that has gone is worth one full collection; fewer than this coming and going are not.
    private const int Crowd = 100;

    private int mostConnections;

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(RoomLimits.Heartbeat, clock);
        using var stopping = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            rooms.Sweep();
            ReturnMemoryOfThoseGone();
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

    // The server collector keeps the memory of a crowd that has left, as nothing new asks for it; once half the connections of the
    // last peak have gone, one compacting collection hands it back to the system.
    private void ReturnMemoryOfThoseGone()
    {
        int count = rooms.ConnectionCount;
        mostConnections = Math.Max(mostConnections, count);
        if (mostConnections - count >= Crowd && count <= mostConnections / 2)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            mostConnections = count;
        }
    }
}
