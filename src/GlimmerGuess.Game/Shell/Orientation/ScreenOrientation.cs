namespace GlimmerGuess.Game.Shell;

/// <summary>The orientation that the layouts follow.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    Landscape = 3,
}

/// <summary>How the game may be oriented.</summary>
public enum GameOrientation
{
    Portrait = 1,
    Landscape = 2,
    AutoRotation = 3,
}
