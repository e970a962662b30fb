using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>A filled outline, given as SVG path data in a box of 100 by 100 that is stretched over the image.</summary>
public sealed class PathShape(string pathData, Color fill, Color? fillBottom = null) : ISprite
{
    private const float BoxSide = 100;

    private readonly SKPath path = SKPath.ParseSvgPathData(pathData);

    public Vector2? NaturalSize => null;

    public void Draw(Painter painter, Vector2 size, Color tint)
    {
        painter.Canvas.Save();
        painter.Canvas.Scale(size.X / BoxSide, size.Y / BoxSide);
        painter.Canvas.DrawPath(path, painter.Gradient(fill, fillBottom ?? fill, BoxSide, tint));
        painter.Canvas.Restore();
    }
}
