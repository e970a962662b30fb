using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>An immutable bitmap. Whoever decodes one may dispose it to free its pixels early; packaged ones are shared and stay.</summary>
public sealed class Picture : ISprite, IDisposable
{
    /// <summary>The most pixels on a side that a picture may have; four bytes a pixel, that is 64 MB.</summary>
    public const int LongestSide = 4096;

    /// <summary>Copies kept at once; a size or tint that keeps changing then makes no pile.</summary>
    private const int MostCopies = 16;

    /// <summary>Smaller upright pictures are cheap to draw, and are often moving by fractions of a pixel.</summary>
    private const float LargeArea = 180 * 180;

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>For shrinking far, as the copies and the particles drawn from them are.</summary>
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(int Width, int Height, Color Tint, int Border), SKImage> copies = [];

    internal Picture(string name, SKImage bitmap)
    {
        (Name, Bitmap, Width, Height) = (name, bitmap, bitmap.Width, bitmap.Height);

        // The pixels lie outside the managed heap; unless it knows of them, the collector lets past levels' pile up.
        GC.AddMemoryPressure(ByteCount);
    }

    ~Picture() => GC.RemoveMemoryPressure(ByteCount);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2? NaturalSize => new Vector2(Width, Height);

    internal SKImage Bitmap { get; }

    private long ByteCount => 4L * Width * Height;

    /// <summary>The size that a PNG's, JPEG's or WebP's header gives, read without a pixel; null when there is no such header.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return IsTaken(codec) ? (codec.Info.Width, codec.Info.Height) : null;
    }

    /// <summary>What every pixel shows; null when they do not all decode.</summary>
    public static PixelSummary? Summarise(ReadOnlySpan<byte> bytes)
    {
        using var bitmap = DecodeBitmap(bytes);
        if (bitmap is null)
        {
            return null;
        }

        // Both platform colour types keep alpha in the last byte of a pixel.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var isOneColour = !pixels.ContainsAnyExcept(pixels[0]);
        var hasOpaque = bitmap.AlphaType == SKAlphaType.Opaque || pixels.ContainsAnyInRange(0xFF000000u, uint.MaxValue);
        return new(isOneColour, hasOpaque);
    }

    /// <summary>Decodes a PNG, JPEG or WebP; null for anything damaged or unreasonably large.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        var bitmap = DecodeBitmap(bytes);
        if (bitmap is null)
        {
            return null;
        }

        using (bitmap)
        {
            bitmap.SetImmutable();
            return new Picture(name, SKImage.FromBitmap(bitmap));
        }
    }

    /// <summary>Whether every pixel decodes, as a header alone passes a file that is cut short or lies about its size.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> bytes)
    {
        using var bitmap = DecodeBitmap(bytes);
        return bitmap is not null;
    }

    private static SKBitmap? DecodeBitmap(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (!IsTaken(codec) || codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } info })
        {
            return null;
        }

        var alpha = info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var bitmap = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKImageInfo.PlatformColorType, alpha));

        // A file cut short still fills the bitmap, with blank rows, and says so only here.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        return bitmap;
    }

    /// <summary>Only a still PNG, JPEG or WebP, as the codec knows them by their signatures.</summary>
    private static bool IsTaken([NotNullWhen(true)] SKCodec? codec) =>
        codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp, FrameCount: <= 1 };

    /// <summary>From rows of red, green, blue and alpha bytes, the top row first.</summary>
    public static Picture FromRgba(ReadOnlySpan<byte> pixels, int width, int height, string name = "") =>
        new(name, SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels));

    /// <summary>A copy stretched to the given size.</summary>
    public Picture Resized(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(Bitmap, SKRect.Create(width, height), Sampling);
        return new Picture(Name, surface.Snapshot());
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public Color GetPixel(int x, int y)
    {
        using var pixels = Bitmap.PeekPixels();
        var color = pixels.GetPixelColorF(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Draw(Painter painter, Vector2 size, Color tint)
    {
        if (Bitmap.Handle == IntPtr.Zero)
        {
            return;
        }

        // On the processor, smoothing is most of a large or tilted picture's cost, and a see-through glow does not need it.
        var isLarge = size.X * size.Y >= LargeArea;
        var isTilted = tint.A >= 1 && painter.Canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 };
        var stamps = isLarge || isTilted ? painter.Stamps : null;
        var isSoft = isLarge && stamps is not null && tint.A < 1;
        if (stamps?.TryDraw(this, painter, size, tint, mayTurn: isSoft) != true)
        {
            var sampling = isSoft ? SKSamplingOptions.Default : Sampling;
            painter.Canvas.DrawImage(Bitmap, SKRect.Create(size.X, size.Y), sampling, painter.Tint(tint));
        }
    }

    /// <summary>
    /// The picture drawn at another size and tint, inside a clear border, and kept while the picture lives for whoever asks for
    /// the same again: with no graphics card, shrinking or tinting a picture in every frame costs several times drawing such a
    /// copy. A shader made from a copy keeps its own hold on it.
    /// </summary>
    internal SKImage CopyOf(int width, int height, Color tint, int border = 0)
    {
        lock (copies)
        {
            if (!copies.TryGetValue((width, height, tint, border), out var copy))
            {
                if (copies.Count >= MostCopies)
                {
                    ForgetCopies();
                }

                using var surface = SKSurface.Create(new SKImageInfo(width + (2 * border), height + (2 * border)));
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.DrawImage(Bitmap, SKRect.Create(border, border, width, height), Smooth);
                if (tint != Color.White)
                {
                    surface.Canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
                }

                copies[(width, height, tint, border)] = copy = surface.Snapshot();
            }

            return copy;
        }
    }

    public void Dispose()
    {
        lock (copies)
        {
            ForgetCopies();
        }

        if (Bitmap.Handle != IntPtr.Zero)
        {
            Bitmap.Dispose();
            GC.RemoveMemoryPressure(ByteCount);
        }

        GC.SuppressFinalize(this);
    }

    private void ForgetCopies()
    {
        foreach (var copy in copies.Values)
        {
            copy.Dispose();
        }

        copies.Clear();
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
