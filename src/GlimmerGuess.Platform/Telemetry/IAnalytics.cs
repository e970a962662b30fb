namespace GlimmerGuess.Platform;

/// <summary>The analytics service. It takes calls from the first frame, and records them only once collection is on.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and if it can repairs, what the service needs in order to run.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    /// <summary>Each parameter's value is a text or a number.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
