/*
 * Gives layout its float geometry: methods return new values, and Max is computed from Min and
 * Size, so the edge tests rely on a Size that is not negative.
 */
namespace GlimmerGuess.Engine.Layout;

/// <summary>An upright rectangle whose <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float X => Min.X;

    public float Y => Min.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap, although Contains
    /// counts points on that edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflated(float amount) => new(Min - new Vector2(amount), Size + new Vector2(2 * amount));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Clamping at zero gives disjoint rectangles an empty result: on one axis, 0 to 2 against
        // 5 to 6 gives min 5, and 2 - 5 becomes 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle around this one as seen through <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up the absolute extent of both transformed sides: 4 by 2 turned by 90 degrees
        // becomes 2 by 4.
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - (size / 2), size);
    }
}
