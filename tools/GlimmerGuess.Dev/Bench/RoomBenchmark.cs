/*
 * Puts the same load on an echo server and on the room server in turn, and reduces the results of
 * the rounds to four figures. Lost calls are summed over the rounds, the p99 is the middle one,
 * and memory is the highest seen. Measure is an iterator, so no load runs until its figures are
 * enumerated, and then every round ends before the first figure comes out.
 */
namespace GlimmerGuess.Dev.Bench;

/// <summary>The room server under the load of 5,000 matches, beside a bare echo under the same load.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private static readonly int Clients = BenchSize.Of(10_000, 100);
    private static readonly int Seconds = BenchSize.Of(10, 2);

    /// <summary>Echo and rooms take turns, and the middle round counts: one run moves with the machine by half its value.</summary>
    private static readonly int Rounds = BenchSize.Of(3, 1);

    public string Name => "rooms";

    public IEnumerable<Figure> Measure()
    {
        var load = new RoomLoad(Clients, Seconds);
        List<RoomLoad.Result> echoes = [], relays = [];
        for (var round = 0; round < Rounds; round++)
        {
            // Blocking until each run ends keeps the two servers from competing for the machine.
            echoes.Add(load.MeasureEchoAsync().GetAwaiter().GetResult());
            relays.Add(load.MeasureRoomsAsync().GetAwaiter().GetResult());
        }

        const string Floor = "a bare echo hub";
        var (echoP99, relayP99) = (Middle(echoes, result => result.P99Milliseconds), Middle(relays, result => result.P99Milliseconds));
        yield return new Figure(
            $"calls lost of {relays.Sum(result => result.Sent)}",
            relays.Sum(result => result.Sent - result.Received),
            "calls",
            echoes.Sum(result => result.Sent - result.Received),
            Floor)
        { Goal = 0 };
        yield return new Figure($"relay p99, the middle of {Rounds} rounds", relayP99, "ms", echoP99, Floor) { Goal = 2 * echoP99 };
        yield return new Figure(
            "server's peak memory", relays.Max(result => result.PeakMegabytes), "MB", echoes.Max(result => result.PeakMegabytes), Floor)
        { Goal = 1024 };
        yield return new Figure(
            "server's memory once the load has left", relays.Max(result => result.LeftMegabytes), "MB",
            relays.Max(result => result.PeakMegabytes), "its peak")
        { Goal = 256 };
    }

    /// <summary>
    /// Sorts and takes index Count / 2: index 1 of three rounds, index 0 of a single one. An empty
    /// list would throw.
    /// </summary>
    private static double Middle(List<RoomLoad.Result> results, Func<RoomLoad.Result, double> figure) =>
        results.Select(figure).Order().ElementAt(results.Count / 2);
}
