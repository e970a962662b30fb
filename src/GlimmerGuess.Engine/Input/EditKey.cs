namespace GlimmerGuess.Engine.Input;

/// <summary>The keys and shortcuts that a text field understands.</summary>
public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
