using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Keeps the pixels of shapes that hold their size. With no graphics card, smoothing a rounded rectangle costs several
/// times as much as copying one.
/// </summary>
internal sealed class ShapeStamps : IDisposable
{
    /// <summary>A size that comes up this often is not one that an animation is passing through.</summary>
    private const int DrawsBeforeStamping = 4;

    private const int MostSizes = 1024;
    private const int MostPixels = 4_000_000;

    private readonly Dictionary<(Shape Shape, SKSizeI Pixels, int Scale), (int Draws, SKImage? Image)> stamps = [];
    private readonly Lazy<Painter> stampPainter = new(() => new Painter());
    private int pixelCount;

    /// <summary>Copies the shape to the nearest whole pixel; false when it has to be drawn the long way.</summary>
    public bool TryDraw(Shape shape, Painter painter, Vector2 size, Color tint)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        if (shape.Radius <= 0 || painter.Sink != 0 || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            return false;
        }

        var pixels = new SKSizeI((int)MathF.Round(size.X * matrix.ScaleX), (int)MathF.Round(size.Y * matrix.ScaleY));
        var margin = (int)MathF.Ceiling((Math.Abs(shape.Shadow.Drop) + (2 * shape.Shadow.Blur)) * matrix.ScaleY);
        if (Find((shape, pixels, (int)(matrix.ScaleY * 100)), size, margin) is not { } stamp)
        {
            return false;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(stamp, MathF.Round(matrix.TransX) - margin, MathF.Round(matrix.TransY) - margin, default, painter.Tint(tint));
        canvas.SetMatrix(matrix);
        return true;
    }

    public void Dispose()
    {
        Clear();
        if (stampPainter.IsValueCreated)
        {
            stampPainter.Value.Dispose();
        }
    }

    private SKImage? Find((Shape Shape, SKSizeI Pixels, int Scale) key, Vector2 size, int margin)
    {
        if (stamps.Count >= MostSizes || pixelCount >= MostPixels)
        {
            Clear();
        }

        var (draws, image) = stamps.GetValueOrDefault(key);
        if (image is null && (long)key.Pixels.Width * key.Pixels.Height is > 0 and < MostPixels / 4)
        {
            image = draws < DrawsBeforeStamping ? null : Paint(key.Shape, size, key.Pixels, margin);
            stamps[key] = (draws + 1, image);
        }

        return image;
    }

    private SKImage Paint(Shape shape, Vector2 size, SKSizeI pixels, int margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + (2 * margin), pixels.Height + (2 * margin)));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        stampPainter.Value.Begin(surface.Canvas, inheritedOpacity: 1, greyed: false, sink: 0);
        shape.Paint(stampPainter.Value, size, Color.White);
        var image = surface.Snapshot();
        pixelCount += image.Width * image.Height;
        return image;
    }

    private void Clear()
    {
        foreach (var (_, image) in stamps.Values)
        {
            image?.Dispose();
        }

        stamps.Clear();
        pixelCount = 0;
    }
}
