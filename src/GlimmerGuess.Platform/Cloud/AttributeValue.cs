using System.Globalization;

namespace GlimmerGuess.Platform;

/// <summary>One typed value of a table row: a text (S), a number's decimal text (N) or a flag (BOOL).</summary>
public sealed record AttributeValue(string? S = null, string? N = null, bool? BOOL = null)
{
    /// <summary>The value as text, whatever its type.</summary>
    public string Text => S ?? N ?? BOOL?.ToString() ?? "";

    public static implicit operator AttributeValue(string text) => new(S: text);

    public static implicit operator AttributeValue(int number) => new(N: number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator AttributeValue(bool flag) => new(BOOL: flag);
}
