namespace GlimmerGuess.Game.Shell;

/// <summary>The part of the screen that no notch or system bar covers.</summary>
public static class ScreenManager
{
    private static readonly PerGame<bool> HasNotch = new(false);

    public static bool isDeviceWithNotch => HasNotch.Value;

    public static Rect GetSafeArea() => Stage.Current.Display.SafeArea;

    /// <summary>The safe area in fractions of the screen. In landscape a notch takes the same room from both sides.</summary>
    public static Rect GetSafeAreaCameraRect()
    {
        var safe = GetSafeArea();
        HasNotch.Value |= safe.X > 0 || safe.Y > 0;
        var (x, size) = (safe.X / Screen.Width, safe.Size / Screen.Size);
        return new Rect(x, 0, OrientationDetector.IsLandscape ? size.X - x : size.X, size.Y);
    }

    public static int GetScreenWidth(bool safe) => (int)(safe ? GetSafeArea().Width : Screen.Width);

    public static int GetScreenHeight(bool safe) => (int)(safe ? GetSafeArea().Height : Screen.Height);

    public static int GetSafeAreaLeft() => (int)GetSafeArea().X;

    public static int GetSafeAreaTop() => (int)GetSafeArea().Y;

    public static int GetSafeAreaRight() => GetScreenWidth(false) - GetScreenWidth(true) - GetSafeAreaLeft();

    public static int GetSafeAreaBottom() => GetScreenHeight(false) - GetScreenHeight(true) - GetSafeAreaTop();

    public static float GetChangedAspect() => Elongation(Screen.Size) / Elongation(GetSafeArea().Size);

    internal static float Elongation(Vector2 size) => Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y);
}
