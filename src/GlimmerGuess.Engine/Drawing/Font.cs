/*
 * Measures a typeface once at a large size and divides by that size, so that callers can multiply
 * the results by any font size. Glyphs are cached by code point as they are first asked for.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>A typeface, with measures given for a size of 1.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();
    private readonly SKTypeface typeface;

    private Font(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var font = AtSize(MeasuringSize);
        // A face that reports no cap height gets 0.7 of the font size.
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / MeasuringSize : 0.7f;
    }

    internal float CapHeight { get; }

    public static Font? Load(string file) => SKTypeface.FromFile(file) is { } typeface ? new Font(typeface) : null;

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, which lets one
    /// measurement serve all sizes.
    /// </summary>
    internal SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>The glyph of a character; its id is 0 when the face lacks it.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint) => glyphs.GetOrAdd(
        codePoint,
        static (key, self) =>
        {
            using var font = self.AtSize(MeasuringSize);
            var id = font.GetGlyph(key);
            return (id, font.MeasureText([id]) / MeasuringSize);
        },
        this);
}
