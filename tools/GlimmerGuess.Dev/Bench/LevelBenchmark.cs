using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>A whole frame of the level screen at 540x960 with 14 keys, drawn on the processor.</summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private static readonly int Frames = BenchSize.Of(300, 10);

    public string Name => "level";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.AtMenu();
        var record = CsvDataReader.Instance.LevelDataList.First(row => row.KeyBoardLettersLength == BareBoard.Keys);
        var level = game.OpenLevel(number: record.LvlNo);
        game.Spell(level.CurrentAnswer[..4]).Wait(1);

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var bare = new BareBoard();

        // In turns, so that a busy moment of the machine weighs on both alike.
        var times = Enumerable.Range(0, Frames)
            .Select(_ => (Level: Timed.Milliseconds(Frame), Bare: Timed.Milliseconds(() => bare.Draw(surface.Canvas)))).ToList();
        var frame = times.Select(time => time.Level).Order().ElementAt(Frames / 2);
        var floor = times.Select(time => time.Bare).Order().ElementAt(Frames / 2);
        yield return new("a frame", frame, "ms", floor, "a bare background, two pictures and 14 keys") { Goal = 2 * floor };

        void Frame()
        {
            game.Stage.Step(GameDriver.FrameSeconds);
            game.Stage.Render(surface.Canvas);
        }
    }
}
