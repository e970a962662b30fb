namespace GlimmerGuess.Engine.Input;

/// <summary>A clipboard of the game's own; a host with a window replaces it with the system's.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
