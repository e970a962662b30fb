using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Hands out paints that carry the opacity and greying a graphic inherits. It caches, so a still frame allocates nothing.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MostCached = 512;
    private const int StripRows = 256;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.27f, 0.53f, 0.1f, 0, 0.04f, 0.27f, 0.53f, 0.1f, 0, 0.04f, 0.27f, 0.53f, 0.1f, 0, 0.07f, 0, 0, 0, 1, 0]);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<(uint Top, uint Bottom, int Height), SKShader> gradients = [];
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly Dictionary<int, SKMaskFilter> blurs = [];
    private float opacity;
    private bool isGreyed;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>How far the button that this graphic belongs to is pressed in.</summary>
    public float Sink { get; private set; }

    internal bool IsGreyed => isGreyed;

    /// <summary>Null where shapes are cheap to draw afresh.</summary>
    internal SpriteStamps? Stamps { get; set; }

    public SKPaint Fill(Color color)
    {
        paint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.MaskFilter = null;
        paint.ColorFilter = isGreyed ? Grey : null;
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>A fill that runs from <paramref name="top"/> at y 0 to <paramref name="bottom"/> at the given height.</summary>
    public SKPaint Gradient(Color top, Color bottom, float height, Color tint)
    {
        if (top == bottom)
        {
            return Fill(top * tint);
        }

        Tint(tint).Shader = Cached(
            gradients, ((uint)top.ToSkia(), (uint)bottom.ToSkia(), (int)height), static key => Strip(key.Item1, key.Item2, key.Item3));
        return paint;
    }

    public SKPaint Blur(Color color, float radius)
    {
        Fill(color).MaskFilter =
            radius < 1 ? null : Cached(blurs, (int)radius, static key => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key / 2f));
        return paint;
    }

    /// <summary>The paint for a picture whose colours are multiplied by <paramref name="tint"/>.</summary>
    public SKPaint Tint(Color tint)
    {
        Fill(Color.White.WithAlpha(tint.A));
        if (!isGreyed && tint.WithAlpha(1) is var opaque && opaque != Color.White)
        {
            paint.ColorFilter =
                Cached(tints, (uint)opaque.ToSkia(), static key => SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate));
        }

        return paint;
    }

    public void ClipRounded(SKRect bounds, float radius)
    {
        roundRect.SetRect(bounds, radius, radius);
        Canvas.ClipRoundRect(roundRect, antialias: true);
    }

    public void Dispose()
    {
        Empty(gradients);
        Empty(tints);
        Empty(blurs);
        roundRect.Dispose();
        paint.Dispose();
    }

    internal void Begin(SKCanvas canvas, float inheritedOpacity, bool greyed, float sink) =>
        (Canvas, opacity, isGreyed, Sink) = (canvas, inheritedOpacity, greyed, sink);

    /// <summary>
    /// A vertical blend as a column of pixels stretched to the height. On the processor, Skia's gradient costs seven times as
    /// much per pixel, which for a popup's body is most of a frame.
    /// </summary>
    private static SKShader Strip(uint top, uint bottom, int height)
    {
        // As many rows for any height, since a short fill may be shown large: a straight blend stays exact when shrunk.
        const int rows = StripRows;
        var (from, to) = (new SKColor(top), new SKColor(bottom));

        // In the canvas's own pixel format: any other costs as much again to convert.
        using var pixels = new SKBitmap(1, rows);
        for (var row = 0; row < rows; row++)
        {
            var share = (row + 0.5f) / rows;
            pixels.SetPixel(0, row, new SKColor(
                Lerp(from.Red, to.Red), Lerp(from.Green, to.Green), Lerp(from.Blue, to.Blue), Lerp(from.Alpha, to.Alpha)));

            byte Lerp(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
        }

        using var column = SKImage.FromBitmap(pixels);
        return column.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1, Math.Max(height, 1) / (float)rows));
    }

    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> create)
        where TKey : notnull
        where TValue : IDisposable
    {
        if (!cache.TryGetValue(key, out var value))
        {
            if (cache.Count >= MostCached)
            {
                Empty(cache);
            }

            cache[key] = value = create(key);
        }

        return value;
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
        {
            value.Dispose();
        }

        cache.Clear();
    }
}
