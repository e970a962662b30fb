/*
 * Chooses background colours and draws the pattern behind a picture. The choice depends only on
 * the word, the difficulty and the subject's pixels, so a rebuild gives the same picture. Draw
 * sets up a stage of 100 units with its origin in the centre, and the three patterns rely on it.
 */
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>The ground behind a picture: rays, dots or rings by difficulty, in flat shades of one colour, which ETC1 keeps clean.</summary>
public static class Backdrop
{
    private static readonly SKColor[] Pastels =
        [new(0xff8cd6ff), new(0xffffde7b), new(0xff9ce7b5), new(0xffffb5c6), new(0xffc6b5ff), new(0xff84e7de)];

    private static readonly SKColor[] Deeps =
        [new(0xff6b52d6), new(0xff108c9c), new(0xffc6397b), new(0xff296bd6), new(0xff219c5a)];

    /// <summary>One of the three pastels least like the subject; the word decides which, so that pictures vary but builds do not.</summary>
    public static SKColor PastelFor(string word, int difficulty, SKBitmap subject)
    {
        var hue = AverageHue(subject);
        // The key is 0 for a hue opposite the subject's and 180 for the same one. With a subject
        // at 230, a pastel at 40 scores 10 and one at 220 scores 170, so the first three contrast
        // most.
        return Pastels.OrderBy(pastel => Math.Abs(Math.Abs(pastel.Hue - hue) - 180)).ElementAt((Seed(word) + difficulty) % 3);
    }

    public static SKColor DeepFor(string word) => Deeps[Seed(word) % Deeps.Length];

    public static void Draw(SKCanvas canvas, int side, SKColor colour, int difficulty)
    {
        canvas.Clear(colour);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Rings are fainter because their discs overlap and the white adds up towards the centre.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(difficulty == 2 ? (byte)34 : (byte)60), IsAntialias = true };
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / 100f);
        Action<SKCanvas, SKPaint> pattern = difficulty switch { 0 => Rays, 1 => Dots, _ => Rings };
        pattern(canvas, paint);
    }

    private static void Rays(SKCanvas canvas, SKPaint paint)
    {
        // Twelve rays of 15 degrees with gaps as wide. Their radius of 75 reaches past the
        // corners, which are about 71 from the centre.
        for (var degrees = 7.5f; degrees < 360; degrees += 30)
        {
            canvas.DrawArc(new SKRect(-75, -75, 75, 75), degrees, 15, useCenter: true, paint);
        }
    }

    private static void Dots(SKCanvas canvas, SKPaint paint)
    {
        for (var row = -4; row <= 4; row++)
        {
            // Odd rows start one column further right, which staggers the dots; row & 1 is 1 for
            // negative odd rows too.
            for (var column = -4 + (row & 1); column <= 4; column += 2)
            {
                canvas.DrawCircle(column * 12.5f, row * 12.5f, 4.5f, paint);
            }
        }
    }

    private static void Rings(SKCanvas canvas, SKPaint paint)
    {
        // Filled discs with radii 60, 48 and 36, so the centre is covered three times.
        for (var radius = 60; radius > 30; radius -= 12)
        {
            canvas.DrawCircle(0, 0, radius, paint);
        }
    }

    /// <summary>
    /// Weighted by position, so that most anagrams differ: "ab" gives 97 + 2 * 98 = 293 and "ba"
    /// 292. string.GetHashCode would not do, as it changes from run to run.
    /// </summary>
    private static int Seed(string word) => word.Select((letter, index) => letter * (index + 1)).Sum();

    private static float AverageHue(SKBitmap subject)
    {
        var pixels = subject.GetPixelSpan();
        // Alpha starts at 1 so that a fully transparent subject does not divide by zero.
        var (red, green, blue, alpha) = (0L, 0L, 0L, 1L);
        // Reads every seventh pixel of four bytes, which is enough for an average.
        for (var at = 0; at < pixels.Length; at += 4 * 7)
        {
            (red, green, blue, alpha) = (red + pixels[at], green + pixels[at + 1], blue + pixels[at + 2], alpha + pixels[at + 3]);
        }

        return new SKColor((byte)(red * 255 / alpha), (byte)(green * 255 / alpha), (byte)(blue * 255 / alpha)).Hue;
    }
}
