using GlimmerGuess.Rooms;
using Microsoft.Extensions.Hosting;

namespace GlimmerGuess.Server;

/// <summary>Sweeps the rooms once a second, and ends a server that has gone idle.</summary>
internal sealed class Housekeeper(
    RoomService rooms, AddressGate door, IdleWatch idle, TimeProvider clock, IHostApplicationLifetime lifetime)
    : BackgroundService
{
    // A crowd that has gone is worth one full collection; fewer than this coming and going are not.
    private const int Crowd = 100;
    private const int Surge = 10 * Crowd;

    private int mostConnections;
    private int mostRooms;
    private long knocks;
    private long knocksOfSurge;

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

    // The server collector keeps the memory of a crowd that has left, as nothing new asks for it; once half the connections or
    // the rooms of the last peak have gone, one compacting collection hands it back to the system. Rooms count apart, as a
    // deserted room lives on until its held seats expire. A flood of sockets that never reach the rooms leaves as much behind;
    // it has passed once a second brings fewer than a crowd.
    private void ReturnMemoryOfThoseGone()
    {
        (int connections, int roomCount) = (rooms.ConnectionCount, rooms.RoomCount);
        (mostConnections, mostRooms) = (Math.Max(mostConnections, connections), Math.Max(mostRooms, roomCount));
        long knocked = door.Knocks - knocks;
        knocks += knocked;
        bool floodHasPassed = knocked < Crowd && knocksOfSurge >= Surge;
        knocksOfSurge = knocked >= Crowd ? knocksOfSurge + knocked : 0;
        if (HasGone(mostConnections, connections) || HasGone(mostRooms, roomCount) || floodHasPassed)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            (mostConnections, mostRooms) = (connections, roomCount);
        }
    }

    private static bool HasGone(int most, int count) => most - count >= Crowd && count <= most / 2;
}
