namespace GlimmerGuess.Game.Look;

/// <summary>The sorting orders of what is drawn over the screens. Orders up to 99 are for lifting parts within a screen.</summary>
public static class Layer
{
    public const int Backdrop = -5;

    /// <summary>The backdrop while it hides a level that is being set up.</summary>
    public const int LevelCurtain = 5;

    public const int Banner = 200;
    public const int FlyingRewards = 300;
    public const int Toast = 400;
    public const int BlockingOverlay = 500;
    public const int Loading = 600;

    /// <summary>What another app would show: ads, the share sheet, a login dialog.</summary>
    public const int System = 700;
}
