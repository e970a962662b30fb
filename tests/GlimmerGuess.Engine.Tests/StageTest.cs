/*
 * Gives a test its own stage, a trace, a list of failures and the helpers to drive input, time and
 * drawing. Time moves only through Step, which Run and Drag call; Click and PixelAt leave it where
 * it is. Handlers made by Note write to the trace and AssertTrace compares and clears it. On
 * disposal the stage goes first and the failures are checked last.
 */
using SkiaSharp;

namespace GlimmerGuess.Engine.Tests;

/// <summary>A stage of 400 by 400 for each test. A handler's exception fails the test unless it takes it out of the list.</summary>
public abstract class StageTest : IDisposable
{
    protected const double FrameSeconds = 1 / 60.0;

    protected static readonly TextStyle Plain = new("Fonts/Body", 20, Color.White);
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected StageTest()
    {
        // The fixed seed makes random choices repeat from run to run.
        Stage = new Stage(new StageOptions { WindowSize = new(400), Seed = 1 });
        Stage.HandlerFailed += Failures.Add;
    }

    protected Stage Stage { get; }

    /// <summary>
    /// Looked up at each use, so after a scene change it gives the new scene.
    /// </summary>
    protected Node Scene => Stage.Scenes.Current;

    protected List<Exception> Failures { get; } = [];

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
        // Checked after the stage is disposed, so a failure reported during the disposal counts
        // too.
        Assert.Empty(Failures);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    /// <summary>Checks what has been traced since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    protected Action Note(string word) => () => Trace.Add(word);

    protected Probe AddProbe() => Scene.Add(new Node("Probe")).Add(new Probe("", []));

    protected void Step() => Stage.Step(FrameSeconds);

    protected void Run(double seconds)
    {
        // Rounds to whole frames, as the division may land just beside one: 0.1 seconds are 6
        // frames and 0.55 are 33.
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    protected void Click(float x, float y)
    {
        Stage.Input.PointerDown(new(x, y));
        Stage.Input.PointerUp(new(x, y));
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(from);
        // Five moves with a frame after each give the drag a speed: 100 pixels go by in steps of
        // 20, and a view can coast on from there.
        for (var step = 1; step <= 5; step++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, to, step / 5f));
            Step();
        }

        Stage.Input.PointerUp(to);
    }

    /// <summary>The drawn colour at a point of the window.</summary>
    protected SKColor PixelAt(int x, int y)
    {
        // Each call renders a whole new frame for one pixel. Tests that read many pixels of one
        // picture use their own bitmap.
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        Stage.Render(canvas);
        return bitmap.GetPixel(x, y);
    }
}
