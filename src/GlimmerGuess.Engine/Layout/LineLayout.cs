namespace GlimmerGuess.Engine.Layout;

/// <summary>Lines the children up along one axis, each at its own size.</summary>
public abstract class LineLayout(Axes axis, float spacing) : LayoutGroup
{
    private readonly Vector2 along = axis.Mask();
    private readonly Vector2 across = Vector2.One - axis.Mask();

    public float Spacing { get; set => Set(ref field, value); } = spacing;

    /// <summary>Makes every child as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set => Set(ref field, value); }

    protected override Vector2 ContentSize
    {
        get
        {
            var total = -along * Spacing;
            foreach (var child in Node.ChildSpan)
            {
                if (TakesPart(child))
                {
                    total = Vector2.Max(total * across, child.SizeDelta * across)
                        + ((total + child.SizeDelta + new Vector2(Spacing)) * along);
                }
            }

            return Vector2.Max(total, Vector2.Zero);
        }
    }

    protected internal override void Arrange()
    {
        var cursor = CornerOf(ContentSize) * along;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var size = StretchesChildren ? (child.SizeDelta * along) + ((Node.Size - Padding.Total) * across) : child.SizeDelta;
                Put(child, cursor + (CornerOf(size) * across), size);
                cursor += (size + new Vector2(Spacing)) * along;
            }
        }
    }
}

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(Axes.Horizontal, spacing);

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(Axes.Vertical, spacing);
