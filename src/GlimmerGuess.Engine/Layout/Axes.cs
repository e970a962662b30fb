namespace GlimmerGuess.Engine.Layout;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

internal static class AxesExtensions
{
    /// <summary>1 on each included axis, 0 on the others.</summary>
    public static Vector2 Mask(this Axes axes) => new((axes & Axes.Horizontal) != 0 ? 1 : 0, (axes & Axes.Vertical) != 0 ? 1 : 0);
}
