using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The cost of a frame in a scene of 300 nodes with 30 running tweens.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    private const int Keys = 99;
    private const int Moving = 30;
    private static readonly int Frames = BenchSize.Of(3000, 30);
    private static readonly int WarmFrames = BenchSize.Of(300, 10);
    private static readonly int Minutes = BenchSize.Of(5, 1);

    public string Name => "engine";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Bare();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var stage = game.Stage;
        var empty = Timed.MedianMilliseconds(Frames, Step);
        var emptyMinute = Timed.MedianMilliseconds(Minutes, () => game.Wait(60));
        var keys = game.Add(BuildScene()).Get("Keys").Children;
        game.Frame().Render().Dispose();
        var redraws = Enumerable.Range(0, Frames).Count(_ => game.Frame().Stage.NeedsRedraw);

        SetMoving(keys);
        yield return new("update and layout", Timed.MedianMilliseconds(Frames, Step), "ms", empty, "an empty scene") { Goal = 0.3 };
        var clearing = Timed.MedianMilliseconds(BenchSize.Of(100, 5), () => surface.Canvas.Clear(SKColors.Navy));
        yield return new("drawing on the processor", Timed.MedianMilliseconds(BenchSize.Of(100, 5), Draw), "ms", clearing, "clearing the surface");

        // As the window does it, and after a few rounds of the animations, so that the pixels of each size are kept.
        for (var i = 0; i < WarmFrames; i++)
        {
            StepAndDraw();
        }

        yield return new("allocated in a frame", AllocatedBy(StepAndDraw), "bytes", 0, "nothing") { Goal = 0 };
        yield return new($"redraws in {Frames} still frames", redraws, "frames", 0, "none") { Goal = 0 };
        var minute = Timed.MedianMilliseconds(Minutes, () => game.Wait(60));
        yield return new("a minute of game time", minute, "ms", emptyMinute, "an empty scene") { Goal = 1000 };

        void Step() => stage.Step(GameDriver.FrameSeconds);

        void Draw() => stage.Render(surface.Canvas);

        void StepAndDraw()
        {
            Step();
            Draw();
        }
    }

    private static double AllocatedBy(Action work)
    {
        var runs = BenchSize.Of(100, 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            work();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    private static Node BuildScene()
    {
        var letters = new TextStyle("Fonts/Display", 30, Color.Black);
        var face = new Shape(Color.Hex(0xFFC83C), 12) { Edge = (Color.Hex(0xB07800), 5) };
        return new Node("Canvas")
        {
            new CanvasScaler(),
            new Node("Backdrop") { new Image(new Shape(Color.Hex(0x30207A))) },
            new Node("Keys")
            {
                new GridLayout { CellSize = new(62), Spacing = new(6) },
                Enumerable.Range(0, Keys).Select(index => new Node("Key")
                {
                    new Button(),
                    new Node("Face") { new Image(face) },
                    new Node("Letter") { new Text($"{(char)('A' + (index % 26))}", letters) },
                }),
            },
        };
    }

    // A third of the tweens change a size, so that every frame is laid out again.
    private static void SetMoving(IReadOnlyList<Node> keys)
    {
        for (var i = 0; i < Moving; i += 3)
        {
            keys[i].ScaleTo(1.2f, 0.5f).Loop(yoyo: true);
            keys[i + 1].FadeTo(0.3f, 0.7f).Loop(yoyo: true);
            keys[i + 2].Get("Face").ResizeTo(new Vector2(-10), 0.6f).Loop(yoyo: true);
        }
    }
}
