using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? error = null) => Write(LogLevel.Warning, message, error);

    public static void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    private static void Write(LogLevel level, string message, Exception? error) =>
        Stage.Current.Log.Log(level, error, "{Message}", message);
}
