/*
 * Places children in equal cells. ContentSize and Arrange share ColumnCount and skip the same
 * children, so the block that gets aligned is the one that gets filled.
 */
namespace GlimmerGuess.Engine.Layout;

/// <summary>Gives the children equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>The number of columns; 0 takes as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    protected override Vector2 ContentSize
    {
        get
        {
            var count = 0;
            foreach (var child in Node.ChildSpan)
            {
                count += TakesPart(child) ? 1 : 0;
            }

            var columns = ColumnCount;
            // Rounds the rows up: 7 children in 3 columns take 3 rows.
            var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
            return Vector2.Max((cells * (CellSize + Spacing)) - Spacing, Vector2.Zero);
        }
    }

    /// <summary>
    /// Columns need one gap fewer than their number, so a gap is added before dividing: unpadded
    /// width 320, cells 100 and gap 10 give 330.01 / 110, so 3. The minimum of 1 keeps the
    /// divisions by it valid.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Node.Size.X - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected internal override void Arrange()
    {
        var corner = CornerOf(ContentSize);
        int columns = ColumnCount, index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                Put(child, corner + (new Vector2(index % columns, index / columns) * (CellSize + Spacing)), CellSize);
                index++;
            }
        }
    }
}
