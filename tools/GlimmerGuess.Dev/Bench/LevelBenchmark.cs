using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>A whole frame of the level screen at 540x960 with 14 keys, drawn on the processor.</summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private const int Keys = 14;
    private const int Frames = 300;

    public string Name => "level";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.AtMenu();
        var level = game.OpenLevel(number: CsvDataReader.Instance.LevelDataList.First(row => row.KeyBoardLettersLength == Keys).LvlNo);
        game.Spell(level.CurrentAnswer[..4]).Wait(1);

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var bare = new BareBoard(Assets.Picture("CustomiseThemeImages/Theme_0"), level.Pictures.GetNextTexture(0, 0)!);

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

    /// <summary>The least that a board can be, drawn with no engine.</summary>
    private sealed class BareBoard(Picture backdrop, Picture clue) : IDisposable
    {
        private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

        private readonly SKImage background = Decode(backdrop);
        private readonly SKImage picture = Decode(clue);
        private readonly SKPaint face = new() { Color = SKColors.Gold, IsAntialias = true };
        private readonly SKPaint ink = new() { IsAntialias = true };
        private readonly SKFont font = new(SKTypeface.FromFile(FontFile), 39);

        private static string FontFile => Path.Join(Assets.ContentFolder, "Resources", Typography.DisplayFont + ".ttf");

        public void Draw(SKCanvas canvas)
        {
            canvas.DrawImage(background, SKRect.Create(-210, 0, 960, 960), Smooth);
            canvas.DrawImage(picture, SKRect.Create(20, 170, 232, 232), Smooth);
            canvas.DrawImage(picture, SKRect.Create(288, 170, 232, 232), Smooth);
            for (var i = 0; i < Keys; i++)
            {
                var key = SKRect.Create(44 + (i % 7 * 66), 640 + (i / 7 * 68), 57, 61);
                canvas.DrawRoundRect(key, 14, 14, face);
                canvas.DrawText($"{(char)('A' + i)}", key.MidX, key.MidY + 14, SKTextAlign.Center, font, ink);
            }
        }

        public void Dispose() => Array.ForEach<IDisposable>([background, picture, face, ink, font], part => part.Dispose());

        private static SKImage Decode(Picture source)
        {
            using var encoded = SKImage.FromEncodedData(source.EncodeJpeg());
            return encoded.ToRasterImage(ensurePixelData: true);
        }
    }
}
