namespace GlimmerGuess.Game.Play;

/// <summary>A collaborator of the level screen, on its node or below it.</summary>
public abstract class LevelPart : ScreenBehaviour
{
    protected Gameplay Level => field ??= Node.FindAbove<Gameplay>()!;

    protected GameplayView View => Level.View;

    protected WordBoard Board => Level.Board;

    /// <summary>Drops whatever was under way for the board that is being cleared.</summary>
    protected internal virtual void OnBoardCleared()
    {
    }

    protected void Halt()
    {
        StopRoutines();
        CancelCalls();
    }
}
