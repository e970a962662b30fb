using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The least that a board can be, drawn with no engine.</summary>
internal sealed class BareBoard : IDisposable
{
    public const int Keys = 14;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage background = Decode("CustomiseThemeImages/Theme_0");
    private readonly SKImage picture = Decode(PackagedContent.FallbackPictures[0]);
    private readonly SKPaint face = new() { Color = SKColors.Gold, IsAntialias = true };
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly SKFont font = new(SKTypeface.FromFile(FileOf("Fonts/Display")), 39);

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

    private static string FileOf(string resource) =>
        Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "Content", "Resources"), resource + ".*")[0];

    private static SKImage Decode(string resource)
    {
        using var encoded = SKImage.FromEncodedData(FileOf(resource));
        return encoded.ToRasterImage(ensurePixelData: true);
    }
}
