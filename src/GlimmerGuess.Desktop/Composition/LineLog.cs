/*
 * Passes log entries at or above a given level to a write action, one call for each entry, and
 * ignores scopes.
 */
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Writes each log entry of at least a given level as text.</summary>
public sealed class LineLog(LogLevel least, Action<string> write) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            // Without an exception the text ends in a space, which TrimEnd removes.
            write($"{logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
        }
    }
}
