namespace GlimmerGuess.Game.Shell;

/// <summary>A screen that takes the stack's back step its own way, in place of being popped with its hide transition.</summary>
public interface IOwnBackStep
{
    /// <summary>Takes the step with this screen on top, and answers whether the stack is still to remove the screen.</summary>
    bool TakeBackStep(StackManager stack);
}
