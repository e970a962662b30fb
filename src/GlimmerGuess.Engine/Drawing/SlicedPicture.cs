using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>A picture whose middle stretches while a border of the given pixels keeps its size.</summary>
public sealed record SlicedPicture(Picture Picture, Insets Border) : ISprite
{
    public Vector2? NaturalSize => null;

    public void Draw(Painter painter, Vector2 size, Color tint)
    {
        var middle = new SKRectI((int)Border.Left, (int)Border.Top, Picture.Width - (int)Border.Right, Picture.Height - (int)Border.Bottom);
        painter.Canvas.DrawImageNinePatch(Picture.Bitmap, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, painter.Tint(tint));
    }
}
