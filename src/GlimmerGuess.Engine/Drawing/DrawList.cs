using System.Runtime.InteropServices;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>The shown nodes from back to front. Drawing and hit-testing both read it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private bool needsSorting;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>Lists <paramref name="root"/> and all below it; for drawing, fully transparent branches are left out.</summary>
    public void Build(Node root, bool forDrawing)
    {
        root.Stage.Layout.Flush();
        entries.Clear();
        needsSorting = false;
        var parent = new Entry
        {
            ToWorld = root.Parent?.LocalToWorld ?? Matrix3x2.Identity,
            Rect = root.Parent?.Rect ?? default,
            Opacity = 1,
            ReceivesInput = true,
        };
        Visit(root, parent, forDrawing);
        if (needsSorting)
        {
            entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        }
    }

    private void Visit(Node node, in Entry parent, bool forDrawing)
    {
        var entry = parent;
        entry.Opacity *= node.Opacity;
        if (node.ScaleXY.X == 0 || node.ScaleXY.Y == 0 || (forDrawing && entry.Opacity <= 0))
        {
            return;
        }

        entry.Node = node;
        entry.Index = entries.Count;
        entry.Rect = node.RectOf(node.SizeIn(parent.Rect.Size));
        entry.ToWorld = node.LocalToParent(parent.Rect) * parent.ToWorld;
        entry.Greyed |= node.Greyed;
        entry.ReceivesInput &= node.ReceivesInput;
        if (forDrawing && (node.Sink != 0 || node.Swell != 0))
        {
            entry.Sink += node.Sink;
            entry.ToWorld = Matrix3x2.CreateScale(1 + node.Swell, entry.Rect.Center)
                * Matrix3x2.CreateTranslation(0, -node.Sink) * entry.ToWorld;
        }

        if (node.SortingOrder is { } order)
        {
            (entry.Order, entry.Clip, needsSorting) = (order, null, true);
        }

        if (!node.ComponentSpan.IsEmpty)
        {
            entries.Add(entry);
        }

        if (node.ClipsChildren)
        {
            var bounds = entry.Rect.Transformed(entry.ToWorld);
            entry.Clip = entry.Clip?.Intersect(bounds) ?? bounds;
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
            {
                Visit(child, entry, forDrawing);
            }
        }
    }

    /// <summary>A node with everything that it inherits.</summary>
    public struct Entry
    {
        public Node Node;
        public Matrix3x2 ToWorld;
        public Rect Rect;
        public Rect? Clip;
        public float Opacity;
        public float Sink;
        public int Order;
        public int Index;
        public bool Greyed;
        public bool ReceivesInput;
    }
}
