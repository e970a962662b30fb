namespace GlimmerGuess.Game.Backend;

/// <summary>How a value that travels as text is typed in its row.</summary>
public enum DataType
{
    String,
    Number,
    Boolean,
}
