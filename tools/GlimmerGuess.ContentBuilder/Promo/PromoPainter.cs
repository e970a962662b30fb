/*
 * Paints promotional pictures at several sizes through one shared routine. Paint lays down the
 * sky, sunburst and sparks, then calls the foreground it was given, which places drawings with
 * Stick and text with Letter. Later calls cover earlier ones, so the order within a foreground
 * matters. Icon returns PNG bytes, the others JPEG.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Levels;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Promo;

/// <summary>Paints one game's icon and banners: its hero as a sticker on a sunburst, with its name and props around it.</summary>
internal sealed class PromoPainter(PromoGame game, IconLibrary icons, SKTypeface typeface)
{
    private const int Rays = 14;
    private const int Sparks = 26;

    /// <summary>
    /// The ground colour at 45% brightness, so a channel of 200 becomes 90; it rims the lettering.
    /// </summary>
    private SKColor Deep => new((byte)(game.Ground.Red * 0.45f), (byte)(game.Ground.Green * 0.45f), (byte)(game.Ground.Blue * 0.45f));

    public byte[] Icon()
    {
        using var bitmap = Paint(224, 224, new(112, 108), canvas => Stick(canvas, 0, new(112, 110), 158, -5));
        return bitmap.ToPng();
    }

    /// <summary>The lower left corner stays free for the game's own button.</summary>
    public byte[] Banner() => Jpeg(Paint(960, 594, new(700, 330), canvas =>
    {
        Stick(canvas, 1, new(470, 470), 140, -14);
        Stick(canvas, 2, new(862, 104), 130, 12);
        Stick(canvas, 0, new(724, 366), 350, 5);
        Letter(canvas, game.Name, new(52, 176), 132, 640, SKTextAlign.Left);
        Letter(canvas, game.Tagline, new(56, 262), 46, 470, SKTextAlign.Left);
    }));

    /// <summary>
    /// The hero keeps its 116 pixels at any size, while the name may fill the width less 26: 224 of
    /// 250, or 134 of 160.
    /// </summary>
    public byte[] Poster(int width, int height) => Jpeg(Paint(width, height, new(width / 2f, height / 2f), canvas =>
    {
        Stick(canvas, 0, new(width / 2f, height * 0.49f), 116, -4);
        Letter(canvas, game.Name, new(width / 2f, height * 0.2f), 42, width - 26, SKTextAlign.Center);
    }));

    public byte[] Ribbon() => Jpeg(Paint(480, 110, new(60, 55), canvas =>
    {
        Stick(canvas, 0, new(60, 54), 82, -4);
        Letter(canvas, game.Name, new(120, 68), 44, 190, SKTextAlign.Left);
    }));

    /// <summary>
    /// Takes over the bitmap and disposes it once encoded.
    /// </summary>
    private static byte[] Jpeg(SKBitmap bitmap)
    {
        using (bitmap)
        {
            return bitmap.ToJpeg(88);
        }
    }

    private static void Sunburst(SKCanvas canvas, SKPoint sun, float reach)
    {
        SKColor[] fade = [SKColors.White.WithAlpha(84), SKColors.White.WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(sun, reach, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        var circle = new SKRect(sun.X - reach, sun.Y - reach, sun.X + reach, sun.Y + reach);
        for (var ray = 0; ray < Rays; ray++)
        {
            // With 14 rays, one starts every 25.7 degrees and spans half of that, which leaves
            // gaps as wide as the rays.
            canvas.DrawArc(circle, ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
        }

        // The same gradient over the whole canvas adds a round glow, so the rays are lit twice and
        // the gaps once.
        canvas.DrawPaint(paint);
    }

    private SKBitmap Paint(int width, int height, SKPoint sun, Action<SKCanvas> foreground)
    {
        var bitmap = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var sky = SKShader.CreateLinearGradient(
            new(width * 0.6f, 0), new(width * 0.4f, height), [game.Sky, game.Ground], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawPaint(paint);
        Sunburst(canvas, sun, Math.Max(width, height) * 0.7f);

        // Seeded from the id's letters ("ab" gives 97 + 98 = 195), so a game's sparks fall alike
        // in every run. String.GetHashCode would differ between processes. Adding or reordering
        // the random calls below moves the sparks.
        var random = new Random(game.Id.Sum(letter => letter));
        using var spark = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Sparks; i++)
        {
            spark.Color = SKColors.White.WithAlpha((byte)random.Next(24, 90));
            canvas.DrawCircle(random.Next(width), random.Next(height), height * (0.004f + (0.018f * random.NextSingle())), spark);
        }

        foreground(canvas);
        return bitmap;
    }

    private void Stick(SKCanvas canvas, int drawing, SKPoint centre, int size, float degrees)
    {
        using var art = icons.Render(game.Drawings[drawing], size);
        using var image = SKImage.FromBitmap(art);
        // A turned square needs up to 1.42 times its side. At 1.5 times, a drawing of 350 gets 525
        // pixels, which leaves room for the white edge and shadow too.
        var side = size * 3 / 2;
        using var subject = Bitmaps.Create(side, side);
        using (var layer = new SKCanvas(subject))
        {
            layer.RotateDegrees(degrees, side / 2f, side / 2f);
            layer.DrawImage(image, (side - size) / 2f, (side - size) / 2f, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        // Sticker.Draw paints from the origin, so the canvas is moved instead, by whole pixels to
        // keep the stamped bitmaps sharp. The restore above undoes the move for later drawings.
        canvas.Translate(MathF.Round(centre.X - (side / 2f)), MathF.Round(centre.Y - (side / 2f)));
        Sticker.Draw(canvas, subject, 2 + (size / 50f));
    }

    private void Letter(SKCanvas canvas, string text, SKPoint at, float size, float widest, SKTextAlign align)
    {
        using var font = new SKFont(typeface, size);
        // Shrinks text that is too wide but never enlarges it: 800 pixels at size 132 with 640
        // allowed gives 105.6. The parameter is updated too, as the rim and sheen scale with it.
        font.Size = size = Math.Min(size, size * widest / font.MeasureText(text));
        using var rim = new SKPaint { Color = Deep, IsAntialias = true, Style = SKPaintStyle.Stroke };
        (rim.StrokeWidth, rim.StrokeJoin) = (size * 0.2f, SKStrokeJoin.Round);
        // The rim is drawn twice, first slightly lower, which thickens the underside. The face
        // comes last and covers the half of the stroke that lies inside the letters.
        canvas.DrawText(text, at.X, at.Y + (size * 0.06f), align, font, rim);
        canvas.DrawText(text, at.X, at.Y, align, font, rim);

        using var sheen = SKShader.CreateLinearGradient(
            new(0, at.Y - (size * 0.45f)), new(0, at.Y), [SKColors.White, new SKColor(0xFFFFE9A8)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = sheen, IsAntialias = true };
        canvas.DrawText(text, at.X, at.Y, align, font, face);
    }
}
