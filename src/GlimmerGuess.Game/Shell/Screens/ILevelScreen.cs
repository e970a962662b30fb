namespace GlimmerGuess.Game.Shell;

/// <summary>What the shell needs of the level screen.</summary>
public interface ILevelScreen
{
    bool isLevelCompleted { get; }

    bool isHomeButtonPressed { get; }

    bool isRescueCalled { get; }

    bool canGamePlayInput { get; }

    /// <summary>Restarts the level's music, as when the player switches music on.</summary>
    void SetGameplaySound();

    /// <summary>Called once the canvas has taken its size for a new orientation.</summary>
    void onOrientationChanged(ScreenOrientation orientation);
}
