/*
 * Names the sound a press asks for; the settings switches pass None and play their own.
 */
namespace GlimmerGuess.Game.Shell;

public enum PressSound
{
    Tap,
    Close,
    None,
}
