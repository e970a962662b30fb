using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Spokes from the centre that show a round picture through them. When the image turns, only the spokes turn and the picture
/// stays upright. The spokes are filled with a tinted copy of the picture rather than clipped: with no graphics card, turning a
/// large picture, clipping to a smoothed outline and tinting while scaling each cost several times as much as that fill.
/// </summary>
public sealed class Spokes : ISprite
{
    /// <summary>The side of the tinted copy; what spokes show are soft fades, which lose nothing at this size.</summary>
    private const int CopySide = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Picture fill;
    private readonly SKPath outline;
    private readonly SKPath placed = new();
    private (Vector2 Size, Color Tint, SKShader Shader)? filling;

    /// <param name="fill">What the spokes show; as it never turns, it should look the same at any angle.</param>
    /// <param name="count">How many spokes, evenly spread, the first pointing up.</param>
    /// <param name="halfAngle">Half the width of each spoke, in degrees.</param>
    public Spokes(Picture fill, int count, float halfAngle)
    {
        this.fill = fill;
        using var builder = new SKPathBuilder();
        for (var spoke = 0; spoke < count; spoke++)
        {
            var angle = 360f * spoke / count;
            builder.MoveTo(0.5f, 0.5f);
            builder.LineTo(Rim(angle - halfAngle));
            builder.LineTo(Rim(angle + halfAngle));
            builder.Close();
        }

        outline = builder.Detach();
    }

    public Vector2? NaturalSize => fill.NaturalSize;

    public void Draw(Painter painter, Vector2 size, Color tint)
    {
        var canvas = painter.Canvas;
        var turned = canvas.TotalMatrix;
        var scale = new Vector2(float.Hypot(turned.ScaleX, turned.SkewY), float.Hypot(turned.SkewX, turned.ScaleY));
        if (scale.X < 1e-4f || scale.Y < 1e-4f || fill.Bitmap.Handle == IntPtr.Zero)
        {
            return;
        }

        // The same centre and scale as the image, with the turn taken out; the spokes are laid into that upright frame.
        var centre = turned.MapPoint(size.X / 2, size.Y / 2);
        var corner = new Vector2(centre.X, centre.Y) - (scale * size / 2);
        var upright = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, corner.X, corner.Y);
        var fromUpright = SKMatrix.CreateScaleTranslation(1 / scale.X, 1 / scale.Y, -corner.X / scale.X, -corner.Y / scale.Y);
        outline.Transform(SKMatrix.Concat(SKMatrix.Concat(fromUpright, turned), SKMatrix.CreateScale(size.X, size.Y)), placed);

        var paint = painter.Tint(Color.White.WithAlpha(tint.A));
        paint.Shader = Filling(size, tint.WithAlpha(1));
        canvas.Save();
        canvas.SetMatrix(upright);
        canvas.DrawPath(placed, paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>A point on the edge of the unit box's circle, clockwise from the top.</summary>
    private static SKPoint Rim(float degrees) =>
        new(0.5f + (0.5f * MathF.Sin(degrees * MathF.PI / 180)), 0.5f - (0.5f * MathF.Cos(degrees * MathF.PI / 180)));

    /// <summary>The tinted copy stretched over <paramref name="size"/>; made again only when the tint or the size changes.</summary>
    private SKShader Filling(Vector2 size, Color tint)
    {
        if (filling is not { } made || made.Size != size || made.Tint != tint)
        {
            filling?.Shader.Dispose();
            var stretch = SKMatrix.CreateScale(size.X / CopySide, size.Y / CopySide);

            // Every dialog makes spokes of its own, nearly all of one picture in a few tints: the picture keeps the copies.
            var copy = fill.CopyOf(CopySide, CopySide, tint);
            filling = made = (size, tint, copy.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stretch));
        }

        return made.Shader;
    }
}
