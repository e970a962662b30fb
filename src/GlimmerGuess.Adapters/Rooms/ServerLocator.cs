using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>Finds the game's server, and starts the one beside the game when a loopback address has none.</summary>
public sealed class ServerLocator(ServerSettings settings)
{
    private static readonly TimeSpan ProbeInterval = TimeSpan.FromMilliseconds(50);

    public static string Executable { get; } =
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "GlimmerGuess.Server.exe" : "GlimmerGuess.Server");

    private bool MayStart => settings.AutoStart && settings.Address is { IsAbsoluteUri: true, IsLoopback: true, Scheme: "http" };

    /// <summary>The server's address, once a server that had to be started listens there.</summary>
    public async Task<Uri> ReachAsync(CancellationToken cancel)
    {
        if (MayStart && !await ListensAsync(settings.Address, cancel))
        {
            // When two copies start one each, the loser cannot take the port and ends; both then find the winner.
            Start();
            await WaitForAsync(settings.Address, cancel);
        }

        return settings.Address;
    }

    /// <summary>Completes when something listens at <paramref name="address"/>.</summary>
    public static async Task WaitForAsync(Uri address, CancellationToken cancel)
    {
        while (!await ListensAsync(address, cancel))
        {
            await Task.Delay(ProbeInterval, cancel);
        }
    }

    private static async Task<bool> ListensAsync(Uri address, CancellationToken cancel)
    {
        using var probe = new TcpClient();
        try
        {
            await probe.ConnectAsync(address.DnsSafeHost, address.Port, cancel);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private void Start()
    {
        string address = settings.Address.GetLeftPart(UriPartial.Authority);
        string idle = Math.Max(1, settings.IdleSeconds).ToString(CultureInfo.InvariantCulture);

        // The server outlives this copy, so it must not hold this copy's terminal or pipes open.
        using var started = Process.Start(new ProcessStartInfo(Executable, ["--listen", address, "--idle", idle])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
            WorkingDirectory = AppContext.BaseDirectory,
        });
    }
}
