/*
 * Turns text into numbers and dates without throwing, formats a span of seconds, and adjusts or
 * measures nodes. The four public parsers share one private generic method, so they agree on
 * culture and fallback. The node helpers change the node they are given in place, except that
 * copying returns a new node and the two space conversions only read.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Shared helpers for parsing, scene objects and layout.</summary>
public static partial class ExtentionMenthods
{
    public static int TryParseInt(this string? value, int fallback = 0) => Parse(value, fallback);

    public static float TryParseFloat(this string? value, float fallback = 0) => Parse(value, fallback);

    public static double TryParseDouble(this string? value, double fallback = 0) => Parse(value, fallback);

    public static DateTime TryParseDateTime(this string? value, DateTime fallback = default) => Parse(value, fallback);

    /// <summary>As in "01 : 02 : 05". Hours go on past 24.</summary>
    public static string convertTimeString(float seconds)
    {
        // For 3725.9 seconds the rest is 125, which gives "01 : 02 : 05". Expects zero or more,
        // since nothing here raises a negative span to zero as ClockText does.
        var rest = (int)(seconds % 3600);
        return string.Create(EnUs.Culture, $"{(int)seconds / 3600:00} : {rest / 60:00} : {rest % 60:00}");
    }

    public static void AddOrUpdate(this IDictionary<string, object> table, string key, object value) => table[key] = value;

    /// <summary>Copies <paramref name="original"/> to the origin of <paramref name="parent"/>, or else of the scene.</summary>
    public static Node CopyUnder(this Node original, Node? parent, bool activeStatus = true)
    {
        var copy = original.Clone();
        // Set before the copy joins the scene, so that a copy wanted inactive does not enter it
        // active.
        copy.Active = activeStatus;
        (parent ?? original.Stage.Scenes.Current).Add(copy);
        copy.Scale = 1;
        copy.Rotation = 0;
        copy.LocalPosition = Vector2.Zero;
        return copy;
    }

    /// <summary>
    /// Leaves the rotation alone, whereas CopyUnder resets the rotation but not the size.
    /// </summary>
    public static void ResetRectTransformFB(this Node node)
    {
        node.Scale = 1;
        node.SizeDelta = Vector2.Zero;
        node.LocalPosition = Vector2.Zero;
    }

    public static void SetLayerRecursively(this Node root, int layer)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            node.Layer = layer;
        }
    }

    public static void SetEmissionZeroRecursively(this Node root)
    {
        foreach (var emitter in root.Descendants<ParticleEmitter>())
        {
            // The changed style is a copy, so an emitter that shares the old one keeps its look.
            emitter.Style = emitter.Style with { Rate = 0, Colors = [Color.White.WithAlpha(0)] };
        }
    }

    /// <summary>The matrix that takes a point from the local space of <paramref name="from"/> into that of <paramref name="to"/>.</summary>
    public static Matrix3x2 TransformTo(this Node from, Node to) => from.LocalToWorld * to.WorldToLocal;

    /// <summary>
    /// Carries over only two opposite corners, so the result fits the node's outline only while
    /// neither node is turned against the other.
    /// </summary>
    public static Rect RectRelativeTo(this Node node, Node to)
    {
        var matrix = node.TransformTo(to);
        return Rect.Between(Vector2.Transform(node.Rect.Min, matrix), Vector2.Transform(node.Rect.Max, matrix));
    }

    /// <summary>
    /// The inset is stored negated: 20 gives an offset of -20, while SetBottom keeps the sign. X
    /// stays as it was.
    /// </summary>
    public static void SetTop(this Node node, float top) => node.OffsetMax = node.OffsetMax with { Y = -top };

    public static void SetBottom(this Node node, float bottom) => node.OffsetMin = node.OffsetMin with { Y = bottom };

    /// <summary>
    /// Null, empty or malformed text gives the fallback, as does an integer too large for its type.
    /// "1,234" reads as 1234 for a float but falls back for an int, whose default style allows no
    /// separators.
    /// </summary>
    private static T Parse<T>(string? value, T fallback)
        where T : IParsable<T> => T.TryParse(value, EnUs.Culture, out var parsed) ? parsed : fallback;
}
