using GlimmerGuess.Rooms;
using Microsoft.Extensions.Hosting;

namespace GlimmerGuess.Server;

/// <summary>Sweeps the rooms once a second, and ends a server that has gone idle.</summary>
internal sealed class Housekeeper(RoomService rooms, IdleWatch idle, TimeProvider clock, IHostApplicationLifetime lifetime)
    : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(RoomLimits.Heartbeat, clock);
        using var stopping = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            rooms.Sweep();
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
}
