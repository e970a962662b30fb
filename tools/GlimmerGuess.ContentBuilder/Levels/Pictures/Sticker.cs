using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>
/// Gives a subject a white edge and a soft shadow. Besides lifting it off any backdrop, the edge keeps two strong hues from meeting
/// in one ETC1 block, which holds only one.
/// </summary>
public static class Sticker
{
    private const int Threshold = 15;

    private static readonly SKColor Shadow = new(20, 16, 60, 70);

    /// <param name="canvas">Where to draw.</param>
    /// <param name="subject">As large as the canvas, transparent around what it shows.</param>
    /// <param name="edge">The width of the white edge in pixels.</param>
    public static void Draw(SKCanvas canvas, SKBitmap subject, float edge)
    {
        using var outline = Blurred(subject, edge * 0.7f, out var outlineAt);
        Harden(outline.GetPixelSpan(), edge);
        using var shadow = Blurred(outline, edge * 0.6f, out var shadowAt);
        Stamp(canvas, shadow, outlineAt + shadowAt + new SKPointI(0, (int)edge), Shadow);
        Stamp(canvas, outline, outlineAt, SKColors.White);
        Stamp(canvas, subject, default, SKColors.White);
    }

    /// <summary>The alpha channel alone, which blurs several times faster than a whole picture.</summary>
    private static SKBitmap Blurred(SKBitmap source, float sigma, out SKPointI offset)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { MaskFilter = blur };
        var mask = new SKBitmap();
        source.ExtractAlpha(mask, paint, out offset);
        return mask;
    }

    /// <summary>A blur cut off at a low alpha grows the shape evenly and rounds its corners.</summary>
    private static void Harden(Span<byte> mask, float edge)
    {
        foreach (ref var alpha in mask)
        {
            alpha = (byte)Math.Clamp((int)((alpha - Threshold) * edge * 2.6f), 0, 255);
        }
    }

    private static void Stamp(SKCanvas canvas, SKBitmap bitmap, SKPointI at, SKColor maskColour)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { Color = maskColour };
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
    }
}
