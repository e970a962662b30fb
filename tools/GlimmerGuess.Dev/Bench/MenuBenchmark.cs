using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The whole game at its main menu, with every manager running.</summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private static readonly int Minutes = BenchSize.Of(5, 1);
    private static readonly int Draws = BenchSize.Of(60, 5);

    public string Name => "menu";

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var bare = GameDriver.Bare();
        var emptyMinute = Timed.MedianMilliseconds(Minutes, () => bare.Wait(60));
        var clearing = Timed.MedianMilliseconds(Draws, () => bare.Stage.Render(surface.Canvas));

        using var game = GameDriver.AtMenu().Wait(2);
        var drawing = Timed.MedianMilliseconds(Draws, () => game.Stage.Render(surface.Canvas));
        yield return new("drawing on the processor", drawing, "ms", clearing, "an empty scene");

        // The services start in the first seconds, which is not the cost of time passing.
        game.Wait(10);
        var minute = Timed.MedianMilliseconds(Minutes, () => game.Wait(60));
        yield return new("a minute of game time", minute, "ms", emptyMinute, "an empty scene") { Goal = 1000 };
    }
}
