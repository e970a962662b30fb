namespace GlimmerGuess.Platform;

/// <summary>The crash-report service. Every report carries the latest log lines and the current keys.</summary>
public interface ICrashReporter
{
    void Log(string line);

    void SetKey(string key, string value);

    void Report(Exception error);
}
