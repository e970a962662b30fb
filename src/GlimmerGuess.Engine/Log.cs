using System.Xml;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? error = null) => Write(LogLevel.Warning, message, error);

    public static void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    /// <summary>
    /// True for what a full or forbidden disk, or a damaged or refused file, throws: the game expects those, so its reason says
    /// enough, and a trace on every retry would bury the log.
    /// </summary>
    public static bool IsExpected(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or XmlException
        || (error is InvalidOperationException && IsIn(error, "System.Xml.Serialization") && IsDamage(error.InnerException));

    // What the reader found in the file, as against a fault of the record's own code, such as a getter that throws.
    private static bool IsDamage(Exception? inner) =>
        inner is null or XmlException or FormatException
        || (inner is InvalidOperationException && IsIn(inner, "Microsoft.Xml.Serialization.GeneratedAssembly"));

    private static bool IsIn(Exception error, string space) => error.TargetSite?.DeclaringType?.Namespace == space;

    private static void Write(LogLevel level, string message, Exception? error)
    {
        if (error is not null && IsExpected(error))
        {
            // The reader wraps what it found damaged; the inner reason says where.
            Stage.Current.Log.Log(level, "{Message} {Reason}", message, error.GetBaseException().Message);
        }
        else
        {
            Stage.Current.Log.Log(level, error, "{Message}", message);
        }
    }
}
