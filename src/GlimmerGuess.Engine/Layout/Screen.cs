namespace GlimmerGuess.Engine.Layout;

/// <summary>The running game's screen, in the pixels of world space.</summary>
public static class Screen
{
    public static readonly Notification Resized = new();

    private const float WorldUnitsHigh = 10;

    public static Vector2 Size => Stage.Current.Display.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static bool IsWide => Width > Height;

    /// <summary>A length for speeds that should look the same on every screen: a tenth of its height.</summary>
    public static float WorldUnit => Height / WorldUnitsHigh;
}
