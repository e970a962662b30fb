namespace GlimmerGuess.Engine.Drawing;

/// <summary>One character of a text, measured for a font size of 1. <paramref name="Index"/> is its place in the source string.</summary>
internal readonly record struct Glyph(int Index, int CodePoint, Font Font, ushort Id, float Advance, float Scale, Color? Color)
{
    public float Width => Advance * Scale;

    public bool IsLineBreak => CodePoint == '\n';

    public bool IsSpace => CodePoint == ' ';

    public bool IsMissing => Id == 0 && !IsLineBreak;

    /// <summary>Chinese and Japanese have no spaces, so a line may end after any of their characters.</summary>
    public bool AllowsBreakAfter => CodePoint is ' ' or '-' or (>= 0x2E80 and <= 0x9FFF);
}
