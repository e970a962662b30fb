using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>Draws a tree of nodes onto a canvas.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How far a shadow or outline may reach beyond its rectangle and still be drawn at a clip's edge.</summary>
    public const float Overhang = 40;

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly SpriteStamps stamps = new();
    private readonly KeptPictures pictures = new();

    /// <summary>Draws the world's <paramref name="area"/> with its upper left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, Node root, Rect area)
    {
        list.Build(root, forDrawing: true);
        stamps.BeginFrame();
        pictures.BeginFrame();
        var isRaster = canvas.Context is null;
        painter.Stamps = isRaster ? stamps : null;
        var outer = canvas.TotalMatrix;
        var worldToDevice = new Matrix3x2(1, 0, 0, -1, -area.X, area.Max.Y)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        Draw(canvas, list.Entries, worldToDevice, mayKeep: isRaster);
        pictures.EndFrame();
    }

    /// <summary>Draws listed nodes through <paramref name="worldToDevice"/>, which the clips also pass through.</summary>
    /// <param name="isPart">True for a run of a kept tree, whose root is then drawn as any other node, even while unseen.</param>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 worldToDevice, bool mayKeep, bool isPart = false)
    {
        var saved = canvas.Save();
        Rect? clip = null;
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.IsHidden)
            {
                continue;
            }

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

            if (entry.KeptCount > 0 && !isPart)
            {
                var tree = entries.Slice(i, Math.Min(entry.KeptCount, entries.Length - i));
                if (entry.IsUnseen || (mayKeep && pictures.TryDraw(this, canvas, tree, worldToDevice)))
                {
                    if (entry.IsUnseen && mayKeep)
                    {
                        pictures.Prepare(this, tree, worldToDevice);
                    }

                    i += tree.Length - 1;
                    continue;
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
        pictures.Dispose();
    }

    public static void SetMatrix(SKCanvas canvas, Matrix3x2 m) =>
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
