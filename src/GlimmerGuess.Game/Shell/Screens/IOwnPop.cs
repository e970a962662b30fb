namespace GlimmerGuess.Game.Shell;

/// <summary>A screen, not pre-spawned, that leaves the scene itself when the stack pops it without a back step.</summary>
public interface IOwnPop
{
    /// <summary>Runs once the stack has taken the screen off; the stack announces nothing for it.</summary>
    void OnPopped(StackManager stack);
}
