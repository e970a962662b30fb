namespace GlimmerGuess.Game.Shell;

/// <summary>A screen that has a say in the back step.</summary>
public interface IBackHandler
{
    /// <summary>True lets the stack remove the screen; false means that the screen has dealt with the key itself.</summary>
    bool OnBackButton();
}
