namespace GlimmerGuess.Engine.Layout;

/// <summary>
/// The usual placements. In the forms named after a side or corner, x and y lead from that point of the parent to the
/// node's centre, with y up: <c>Top(0, -60, ...)</c> centres a node 60 below its parent's upper edge.
/// </summary>
public static class Place
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Centred; also the form for the children of a row, column or grid.</summary>
    public static Placement Sized(float width, float height) => Center(0, 0, width, height);

    public static Placement Center(float x, float y, float width, float height) => At(Middle, x, y, width, height);

    public static Placement Top(float x, float y, float width, float height) => At(new(0.5f, 1), x, y, width, height);

    public static Placement Bottom(float x, float y, float width, float height) => At(new(0.5f, 0), x, y, width, height);

    public static Placement Left(float x, float y, float width, float height) => At(new(0, 0.5f), x, y, width, height);

    public static Placement Right(float x, float y, float width, float height) => At(new(1, 0.5f), x, y, width, height);

    public static Placement TopLeft(float x, float y, float width, float height) => At(new(0, 1), x, y, width, height);

    public static Placement TopRight(float x, float y, float width, float height) => At(new(1, 1), x, y, width, height);

    public static Placement BottomLeft(float x, float y, float width, float height) => At(new(0, 0), x, y, width, height);

    public static Placement BottomRight(float x, float y, float width, float height) => At(new(1, 0), x, y, width, height);

    public static Placement At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Middle, new(x, y), new(width, height));

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static Placement Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Placement Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A full-width band that hangs <paramref name="gap"/> below the upper edge and grows downwards.</summary>
    public static Placement TopBand(float height, float gap = 0, float sides = 0) =>
        new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -gap), new(-2 * sides, height));

    /// <summary>A full-width band that stands <paramref name="gap"/> above the lower edge and grows upwards.</summary>
    public static Placement BottomBand(float height, float gap = 0, float sides = 0) =>
        new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, gap), new(-2 * sides, height));

    /// <summary>A full-height band that starts <paramref name="gap"/> from the left edge and grows to the right.</summary>
    public static Placement LeftBand(float width, float gap = 0, float ends = 0) =>
        new(new(0, 0), new(0, 1), new(0, 0.5f), new(gap, 0), new(width, -2 * ends));

    /// <summary>A full-height band that ends <paramref name="gap"/> from the right edge and grows to the left.</summary>
    public static Placement RightBand(float width, float gap = 0, float ends = 0) =>
        new(new(1, 0), new(1, 1), new(1, 0.5f), new(-gap, 0), new(width, -2 * ends));
}
