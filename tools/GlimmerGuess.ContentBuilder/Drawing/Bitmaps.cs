using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Drawing;

/// <summary>Making, tinting and encoding bitmaps.</summary>
public static class Bitmaps
{
    /// <summary>A transparent bitmap with the same pixel layout on every machine.</summary>
    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Turns the picture into its silhouette in one colour.</summary>
    public static void Tint(this SKBitmap bitmap, SKColor colour)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawColor(colour, SKBlendMode.SrcIn);
    }

    public static byte[] ToPng(this SKBitmap bitmap) => Encode(bitmap, SKEncodedImageFormat.Png, 100);

    public static byte[] ToJpeg(this SKBitmap bitmap, int quality = 92) => Encode(bitmap, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format, int quality)
    {
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
