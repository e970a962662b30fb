using System.Runtime.InteropServices;
using Microsoft.Extensions.Hosting;

namespace GlimmerGuess.Server;

/// <summary>Ignores the signals of the terminal that started the game: other copies may still be playing on this server.</summary>
internal sealed class BackgroundLifetime : IHostLifetime, IDisposable
{
    private readonly PosixSignalRegistration[] ignored = [Ignore(PosixSignal.SIGINT), Ignore(PosixSignal.SIGHUP)];

    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public void Dispose() => Array.ForEach(ignored, registration => registration.Dispose());

    private static PosixSignalRegistration Ignore(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, raised => raised.Cancel = true);
}
