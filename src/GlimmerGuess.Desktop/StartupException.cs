namespace GlimmerGuess.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player gets.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
