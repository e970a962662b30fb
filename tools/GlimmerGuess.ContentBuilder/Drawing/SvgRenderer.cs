using SkiaSharp;
using Svg.Skia;

namespace GlimmerGuess.ContentBuilder.Drawing;

/// <summary>Turns SVG documents into pixels.</summary>
public static class SvgRenderer
{
    /// <summary>The document scaled to fit and centred on a transparent bitmap.</summary>
    public static SKBitmap Render(string document, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("The SVG draws nothing.");
        var bounds = picture.CullRect;
        var bitmap = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(Math.Min(width / bounds.Width, height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
