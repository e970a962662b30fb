using System.Diagnostics;
using GlimmerGuess.Desktop.Windowing;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The processor time of the real frame loop while minimised. It needs no display.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private static readonly TimeSpan Span = BenchSize.Of(TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(0.5));

    public string Name => "window";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.AtMenu();
        using var video = Video.OpenUnseen();
        using var window = new GameWindow(game.Stage.Display.WindowSize, softwareDrawing: true);
        using var loop = new FrameLoop(game.Host, window);

        // The new window announces itself as shown, which would restore a game minimised before it is heard.
        loop.Turn();
        loop.SetMinimised(true);

        // The first span also pays for compiling what start-up made hot.
        CoreShare(loop.Turn);
        var floor = CoreShare(() => Thread.Sleep(Span));
        yield return new("minimised", CoreShare(loop.Turn), "% of a core", floor, "the process asleep") { Goal = 1 };
    }

    private static double CoreShare(Action turn)
    {
        var before = Environment.CpuUsage.TotalTime;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Span)
        {
            turn();
        }

        return 100 * (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
    }
}
