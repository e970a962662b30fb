namespace GlimmerGuess.Engine.Layout;

/// <summary>Places the active children of its node. Switch it off to move them freely.</summary>
public abstract class LayoutGroup : LayoutComponent, IPreferredSize
{
    public Alignment Alignment { get; set => Set(ref field, value); } = Alignment.Center;

    public Insets Padding { get; set => Set(ref field, value); }

    public Vector2 PreferredSize => ContentSize + Padding.Total;

    protected abstract Vector2 ContentSize { get; }

    protected static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;

    /// <summary>Puts a child's upper left corner at <paramref name="corner"/>, measured from the node's own, y down.</summary>
    protected static void Put(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.Position = new Vector2(corner.X + (size.X * child.Pivot.X), -corner.Y - (size.Y * (1 - child.Pivot.Y)));
    }

    /// <summary>The upper left corner of aligned content of the given size, y down.</summary>
    protected Vector2 CornerOf(Vector2 contentSize) =>
        new Vector2(Padding.Left, Padding.Top) + ((Node.Size - Padding.Total - contentSize) * Alignment.Shares());
}
