using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>Draws a tree of nodes onto a canvas.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How far a shadow or outline may reach beyond its rectangle and still be drawn at a clip's edge.</summary>
    private const float Overhang = 40;

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly SpriteStamps stamps = new();

    /// <summary>Draws the world's <paramref name="area"/> with its upper left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, Node root, Rect area)
    {
        list.Build(root, forDrawing: true);
        stamps.BeginFrame();
        painter.Stamps = canvas.Context is null ? stamps : null;
        var outer = canvas.TotalMatrix;
        var worldToDevice = new Matrix3x2(1, 0, 0, -1, -area.X, area.Max.Y)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        var saved = canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var entry in list.Entries)
        {
            if (entry.Clip is { } visible && !entry.Rect.Inflated(Overhang).Transformed(entry.ToWorld).Overlaps(visible))
            {
                continue;
            }

            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                if (clip is { } bounds)
                {
                    SetMatrix(canvas, worldToDevice);
                    canvas.ClipRect(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height));
                }
            }

            DrawNode(canvas, entry, worldToDevice);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        painter.Dispose();
        stamps.Dispose();
    }

    private static void SetMatrix(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void DrawNode(SKCanvas canvas, in DrawList.Entry entry, Matrix3x2 worldToDevice)
    {
        foreach (var component in entry.Node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                SetMatrix(canvas, new Matrix3x2(1, 0, 0, -1, entry.Rect.X, entry.Rect.Max.Y) * entry.ToWorld * worldToDevice);
                painter.Begin(canvas, entry.Opacity, entry.Greyed, entry.Sink);
                graphic.Stage.Guard(static job => job.graphic.Draw(job.painter, job.Size), (graphic, painter, entry.Rect.Size));
            }
        }
    }
}
