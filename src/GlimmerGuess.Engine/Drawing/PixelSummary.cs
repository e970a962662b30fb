namespace GlimmerGuess.Engine.Drawing;

/// <summary>Whether a decoded picture is all one colour, and whether any of its pixels is opaque.</summary>
public readonly record struct PixelSummary(bool IsOneColour, bool HasOpaque);
