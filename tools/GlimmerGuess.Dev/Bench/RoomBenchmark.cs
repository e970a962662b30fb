namespace GlimmerGuess.Dev.Bench;

/// <summary>The room server under the load of 5,000 matches, beside a bare echo under the same load.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private const int Clients = 10_000;
    private const int Seconds = 10;

    public string Name => "rooms";

    public IEnumerable<Figure> Measure()
    {
        var load = new RoomLoad(Clients, Seconds);
        var echo = load.MeasureEchoAsync().GetAwaiter().GetResult();
        var rooms = load.MeasureRoomsAsync().GetAwaiter().GetResult();
        const string Floor = "a bare echo hub";
        yield return new Figure(
            $"calls lost of {rooms.Sent}", rooms.Sent - rooms.Received, "calls", echo.Sent - echo.Received, Floor)
        { Goal = 0 };
        yield return new Figure("relay p99", rooms.P99Milliseconds, "ms", echo.P99Milliseconds, Floor) { Goal = 2 * echo.P99Milliseconds };
        yield return new Figure("server's peak memory", rooms.PeakMegabytes, "MB", echo.PeakMegabytes, Floor) { Goal = 1024 };
    }
}
