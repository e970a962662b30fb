using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Spokes from the centre that show a round picture through them. When the image turns, only the spokes turn and the picture
/// stays upright: with no graphics card, turning a large picture costs several times as much as clipping an upright one.
/// </summary>
public sealed class Spokes : ISprite
{
    private readonly Picture fill;
    private readonly SKPath outline;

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
        canvas.Save();
        canvas.Scale(size.X, size.Y);
        canvas.ClipPath(outline, antialias: true);

        // The same centre and scale as the image, with the turn taken out.
        var centre = turned.MapPoint(size.X / 2, size.Y / 2);
        var scale = new Vector2(float.Hypot(turned.ScaleX, turned.SkewY), float.Hypot(turned.SkewX, turned.ScaleY));
        var corner = new Vector2(centre.X, centre.Y) - (scale * size / 2);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale.X, scale.Y, corner.X, corner.Y));
        fill.Draw(painter, size, tint);
        canvas.Restore();
    }

    /// <summary>A point on the edge of the unit box's circle, clockwise from the top.</summary>
    private static SKPoint Rim(float degrees) =>
        new(0.5f + (0.5f * MathF.Sin(degrees * MathF.PI / 180)), 0.5f - (0.5f * MathF.Cos(degrees * MathF.PI / 180)));
}
