using System.Diagnostics;
using System.Globalization;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The start, the slowest frame and the memory of the game in a window. Each gets a fresh process.</summary>
internal sealed class PlayBenchmark : IBenchmark
{
    private static readonly int Starts = BenchSize.Of(7, 1);
    private const string BareWindow = "a bare window";

    public string Name => "play";

    public IEnumerable<Figure> Measure()
    {
        // In turns, so that a busy moment of the machine weighs on both alike.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: Probe(PlayProbe.Start), Bare: Probe(PlayProbe.Bare))).ToList();
        var (game, bare) = (Median(starts.Select(run => run.Game.FirstLine)), Median(starts.Select(run => run.Bare.FirstLine)));
        yield return new("first frame", game, "ms", bare, BareWindow) { Goal = 1.5 * bare };

        var frames = Probe(PlayProbe.Frames).Values;
        var slowest = $"slowest frame while a level is solved or a popup opens ({frames[2]} of {frames[3]} are over the goal)";
        yield return new(slowest, frames[0], "ms", frames[1], "the middle frame") { Goal = PlayProbe.FrameBudget };

        var memory = Probe(PlayProbe.Memory).Values;
        var floor = Median(starts.Select(run => run.Bare.Values[0]));
        yield return new("peak memory", memory[2], "MB", floor, BareWindow) { Goal = 1.6 * floor };
        yield return new("memory at level 300", memory[1], "MB", memory[0], "at level 20") { Goal = 1.1 * memory[0] };
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Starts / 2);

    /// <returns>The milliseconds until the probe's first line, and the numbers on its last.</returns>
    private static (double FirstLine, double[] Values) Probe(string kind)
    {
        var start = Stopwatch.GetTimestamp();
        using var probe = ToolProcess.Start(readsErrors: false, [PlayProbe.CommandName, kind, .. BenchSize.Arguments]);
        var first = probe.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var last = probe.StandardOutput.ReadLine() ?? first;
        probe.WaitForExit();
        return probe.ExitCode == 0
            ? (elapsed, [.. last!.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))])
            : throw new DriverException($"The \"{kind}\" probe failed.");
    }
}
