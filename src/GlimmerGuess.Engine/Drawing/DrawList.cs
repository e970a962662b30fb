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
        var scale = node.ScaleXY;
        var keeps = forDrawing && node.KeepsPictureWhileScaled && (parent.Clip is null || node.SortingOrder is not null)
            && scale.X == scale.Y && scale.X != 1;
        var isUnseen = keeps && scale.X == 0;
        var isGone = (scale.X == 0 || scale.Y == 0) && !isUnseen;
        if ((isGone || (forDrawing && entry.Opacity <= 0)) && !parent.IsKept)
        {
            return;
        }

        entry.Node = node;
        entry.Index = entries.Count;
        entry.KeptCount = 0;
        entry.IsUnseen = isUnseen;

        // In a tree whose picture may be kept, a part that is out of sight is listed, so that it may pop in without changing the list.
        entry.IsKept |= keeps;
        entry.IsHidden |= isGone || (forDrawing && entry.Opacity <= 0);
        entry.Rect = node.RectOf(node.SizeIn(parent.Rect.Size));
        entry.ToWorld = node.LocalToParent(parent.Rect, isUnseen ? Vector2.One : scale) * parent.ToWorld;
        entry.Greyed |= node.Greyed;
        entry.ReceivesInput &= node.ReceivesInput;
        if (keeps)
        {
            // What takes the tree from its place now to its place at rest; a tree scaled to nothing is listed at rest.
            var rest = node.LocalToParent(parent.Rect, Vector2.One) * parent.ToWorld;
            entry.Unscale = !isUnseen && Matrix3x2.Invert(rest, out var inverse)
                ? inverse * Matrix3x2.CreateScale(1 / scale.X) * rest
                : Matrix3x2.Identity;
        }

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

        if (keeps || !node.ComponentSpan.IsEmpty)
        {
            entries.Add(entry);
        }

        if (node.ClipsChildren)
        {
            var bounds = entry.Rect.Transformed(entry.ToWorld);
            entry.Clip = entry.Clip?.Intersect(bounds) ?? bounds;
        }

        entry.IsUnseen = false;
        var sortsOutside = needsSorting;
        needsSorting = false;
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
            {
                Visit(child, entry, forDrawing);
            }
        }

        // A part lifted out of tree order cannot be drawn into the picture of the tree, nor drawn at all while it is unseen.
        if (keeps && !needsSorting)
        {
            CollectionsMarshal.AsSpan(entries)[entry.Index].KeptCount = entries.Count - entry.Index;
        }
        else if (isUnseen)
        {
            entries.RemoveRange(entry.Index, entries.Count - entry.Index);
            needsSorting = false;
        }

        needsSorting |= sortsOutside;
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

        /// <summary>For a node whose picture may be kept, the number of entries in its tree, its own first; otherwise 0.</summary>
        public int KeptCount;

        /// <summary>For such a node, what takes its tree from where it is drawn now to where it is drawn at rest.</summary>
        public Matrix3x2 Unscale;

        /// <summary>For such a node, true while it is scaled to nothing: its tree is listed at rest but not drawn.</summary>
        public bool IsUnseen;

        /// <summary>True in the tree of a node whose picture may be kept.</summary>
        public bool IsKept;

        /// <summary>True for a part of such a tree that is scaled to nothing or transparent, and so not drawn.</summary>
        public bool IsHidden;
    }
}
