namespace GlimmerGuess.Dev.Driving;

/// <summary>A step that the driver could not take, or a handler of the game that failed.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
