/*
 * Draws a sprite inside its node through a chain of clips. Draw works out the drawn size from the
 * fit, clips to the frame and then to the filled share, and only then moves the origin to the
 * centred picture, so both clips are measured on the node and not on the picture. Radial fills use
 * a path that is kept between draws until the sweep or the size changes.
 */
using SkiaSharp;

namespace GlimmerGuess.Engine.Widgets;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, tinted, and whole or partly filled.</summary>
public sealed class Image(ISprite? sprite = null) : Graphic
{
    /// <summary>
    /// Owned by this image and rebuilt by Wedge. Sweep and Size are the key under which Path is
    /// valid.
    /// </summary>
    private (float Sweep, Vector2 Size, SKPath? Path) wedge;

    public ISprite? Sprite { get; set => Redraw(ref field, value); } = sprite;

    public ImageFit Fit { get; set => Redraw(ref field, value); }

    /// <summary>Rounds the corners of a picture; <see cref="Shape.Round"/> makes it a disc.</summary>
    public float CornerRadius { get; set => Redraw(ref field, value); }

    public FillMethod FillMethod { get; set => Redraw(ref field, value); }

    /// <summary>The shown share, from 0 to 1. Radial fills start at twelve o'clock.</summary>
    public float FillAmount { get; set => Redraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// Leaves the node's size alone when there is no sprite or the sprite has no natural size.
    /// </summary>
    public void SetNativeSize() => Node.Size = Sprite?.NaturalSize ?? Node.Size;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is null || FillAmount <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var drawn = size;
        if (Fit != ImageFit.Stretch && Sprite.NaturalSize is { } natural)
        {
            var ratio = size / natural;
            // The larger ratio covers the node and the smaller stays within it. A 200 by 100
            // picture in a 100 by 100 node has ratios 0.5 and 1: Contain draws it 100 by 50, Cover
            // 200 by 100 with the sides cut off.
            drawn = natural * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        }

        var canvas = painter.Canvas;
        canvas.Save();
        ClipToFrame(painter, size, Vector2.Min(size, drawn));
        ClipToFill(canvas, size);
        canvas.Translate((size.X - drawn.X) / 2, (size.Y - drawn.Y) / 2);
        Sprite.Draw(painter, drawn, Color);
        canvas.Restore();
    }

    /// <summary>
    /// The path is dropped without being disposed, because the image this was cloned from may still
    /// be drawing with it.
    /// </summary>
    protected override void OnCloned() => wedge = default;

    private void ClipToFrame(Painter painter, Vector2 size, Vector2 visible)
    {
        var frame = SKRect.Create((size.X - visible.X) / 2, (size.Y - visible.Y) / 2, visible.X, visible.Y);
        if (CornerRadius > 0)
        {
            // The radius is capped at half the shorter visible side, so a very large value gives
            // round ends. This clip also trims the excess of Cover.
            painter.ClipRounded(frame, Math.Min(CornerRadius, Math.Min(visible.X, visible.Y) / 2));
        }
        else if (Fit == ImageFit.Cover)
        {
            painter.Canvas.ClipRect(frame);
        }
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        if (FillAmount >= 1)
        {
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.FromLeft:
                canvas.ClipRect(SKRect.Create(size.X * FillAmount, size.Y), antialias: true);
                break;
            case FillMethod.FromBottom:
                // Canvas y runs downwards, so the top edge moves: a quarter of a node 80 high
                // shows from 60 to 80.
                canvas.ClipRect(new SKRect(0, size.Y * (1 - FillAmount), size.X, size.Y), antialias: true);
                break;
            default:
                canvas.ClipPath(Wedge(FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360), size), antialias: true);
                break;
        }
    }

    private SKPath Wedge(float sweep, Vector2 size)
    {
        if (wedge.Path is null || wedge.Sweep != sweep || wedge.Size != size)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            // Inflating by half the size doubles the oval, which then contains the node's corners,
            // so the arc itself never cuts the picture. The angle -90 is twelve o'clock, and
            // without a forced move the arc is joined to the centre by a straight edge.
            builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X / 2, size.Y / 2), -90, sweep, false);
            builder.Close();
            wedge.Path?.Dispose();
            wedge = (sweep, size, builder.Detach());
        }

        return wedge.Path!;
    }
}
