using System.Collections.Concurrent;
using GlimmerGuess.Game.Content;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Encoded pictures, each painted once however many levels show it; safe to use from several threads.</summary>
public sealed class PictureStore(PicturePainter painter)
{
    /// <summary>Enough for a zoomed picture; packaged pictures are not bound to the packs' size.</summary>
    public const int PackagedSide = 512;

    private readonly ConcurrentDictionary<(WordPicture Picture, int Side), Lazy<byte[]>> encoded = new();

    /// <summary>JPEG with colour at full resolution, as halving it smears the edges of flat art.</summary>
    public static byte[] ToPictureFile(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        var options = new SKJpegEncoderOptions(88, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var data = pixels.Encode(options)!;
        return data.ToArray();
    }

    public byte[] ForBundle(WordPicture picture) => Get(picture, PackagedSide, ToPictureFile);

    public byte[] ForPack(WordPicture picture) =>
        Get(picture, Etc1.PackPictureSide, bitmap => Etc1Encoder.Encode(bitmap.GetPixelSpan(), bitmap.Width));

    private byte[] Get(WordPicture picture, int side, Func<SKBitmap, byte[]> encode) => encoded.GetOrAdd((picture, side), _ => new(() =>
    {
        using var bitmap = painter.Paint(picture, side);
        return encode(bitmap);
    })).Value;
}
