using System.Runtime.InteropServices;

namespace GlimmerGuess.Engine;

/// <summary>The running game's randomness.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to but not including 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(List<T> items) => Stage.Current.Random.Shuffle(CollectionsMarshal.AsSpan(items));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Stage.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
