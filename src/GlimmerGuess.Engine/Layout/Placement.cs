namespace GlimmerGuess.Engine.Layout;

/// <summary>Where a node sits in its parent. <see cref="Place"/> makes the usual ones.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta);
