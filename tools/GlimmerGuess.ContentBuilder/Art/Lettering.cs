using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>A word set on an arc in raised, glossy letters on a purple plate.</summary>
internal sealed class Lettering : IDisposable
{
    public static readonly Finish Gold = new(new(0xFFFFF59A), new(0xFFFFD12E), new(0xFFFF9A12), new(0xFFC2570A));
    public static readonly Finish Pearl = new(new(0xFFFFFFFF), new(0xFFFFF3C4), new(0xFFFFCF4D), new(0xFFC2570A));

    private static readonly SKColor Plate = new(0xFF35127F);
    private static readonly SKColor Rim = new(0xFFB58CFF);
    private static readonly SKColor RimEdge = new(0xFF6A35D6);
    private static readonly SKColor Shadow = new(0x66140538);

    private readonly List<SKPath> letters = [];
    private readonly Finish finish;

    // A hundredth of the font size, so that the bevels keep their proportions.
    private readonly float unit;

    /// <summary>Sets the word with the middle of its baseline at <paramref name="centre"/>, on a circle of radius `bend`.</summary>
    public Lettering(SKTypeface typeface, string word, float size, SKPoint centre, float bend, Finish finish)
    {
        this.finish = finish;
        unit = size / 100;
        using var font = new SKFont(typeface, size);
        var advances = font.GetGlyphWidths(word).Select(width => width + unit).ToArray();
        var along = -advances.Sum() / 2;
        foreach (var (letter, advance) in word.Zip(advances))
        {
            var path = font.GetTextPath(letter.ToString(), new SKPoint(centre.X - (advance / 2), centre.Y));
            path.Transform(SKMatrix.CreateRotation((along + (advance / 2)) / bend, centre.X, centre.Y + bend));
            letters.Add(path);
            along += advance;
        }
    }

    /// <summary>Draws coat by coat across all the words, so that they share one plate.</summary>
    public static void Draw(SKCanvas canvas, params Lettering[] words)
    {
        Action<Lettering>[] coats =
        [
            word => word.Slab(canvas, Shadow, grow: 13, from: 14, to: 14, blur: 3),
            word => word.Slab(canvas, RimEdge, grow: 13.5f, from: 0, to: 10),
            word => word.Slab(canvas, Rim, grow: 13.5f, from: 0, to: 6),
            word => word.Slab(canvas, Plate, grow: 11, from: 0, to: 6),
            word => word.Bridge(canvas, words[0]),
            word => word.Slab(canvas, word.finish.Side, grow: 1.2f, from: 0, to: 6),
            word => word.Faces(canvas),
        ];
        foreach (var coat in coats)
        {
            Array.ForEach(words, coat);
        }
    }

    public void Dispose() => letters.ForEach(letter => letter.Dispose());

    private void Slab(SKCanvas canvas, SKColor colour, float grow, float from, float to, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * unit) : null;
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = softness };
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * grow * unit, SKStrokeJoin.Round);
        for (var drop = from; drop <= to; drop++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop * unit);
            letters.ForEach(letter => canvas.DrawPath(letter, paint));
        }
    }

    // Fills the chinks between this word's plate and that of the word above.
    private void Bridge(SKCanvas canvas, Lettering above)
    {
        if (above != this)
        {
            var (first, last) = (letters[0].TightBounds, letters[^1].TightBounds);
            using var paint = new SKPaint { Color = Plate, IsAntialias = true };
            canvas.DrawRect(new SKRect(first.MidX, above.letters.Min(letter => letter.TightBounds.Bottom), last.Right, last.MidY), paint);
        }
    }

    private void Faces(SKCanvas canvas)
    {
        foreach (var letter in letters)
        {
            var box = letter.TightBounds;
            using var restore = new SKAutoCanvasRestore(canvas);
            using var gradient = SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), [finish.Top, finish.Middle, finish.Bottom], SKShaderTileMode.Clamp);
            using var face = new SKPaint { Shader = gradient, IsAntialias = true };
            using var light = new SKPaint { Color = SKColors.White, IsAntialias = true };

            // The face is drawn a little low over a white copy, which leaves a lit upper edge.
            canvas.ClipPath(letter, antialias: true);
            canvas.DrawPaint(light);
            canvas.Translate(0.6f * unit, 2 * unit);
            canvas.DrawPath(letter, face);
            light.Color = SKColors.White.WithAlpha(56);
            canvas.DrawOval(box.MidX - (6 * unit), box.Top, box.Width, box.Height * 0.42f, light);
        }
    }

    /// <summary>The colours of a letter's face, top to bottom, and of its raised side.</summary>
    public sealed record Finish(SKColor Top, SKColor Middle, SKColor Bottom, SKColor Side);
}
