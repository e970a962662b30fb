/*
 * Records events and user properties twice: in memory for reading back, and as JSON lines handed
 * to the file. Lines wait in the file's queue until EnableCollection sets the flag and flushes;
 * from then on each Write flushes at once.
 */
using System.Text.Json.Nodes;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Analytics kept in a local file. Until collection is switched on, which takes consent, nothing leaves memory.</summary>
public sealed class FileAnalytics(JsonLinesFile file, IDispatcher dispatcher, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const int MostRemembered = 1000;

    /// <summary>What the dependency check will answer.</summary>
    public DependencyStatus Dependencies { get; set; }

    public bool IsCollecting { get; private set; }

    /// <summary>The latest events of this run, collected or not.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    public Dictionary<string, string> UserProperties { get; } = [];

    public void CheckDependencies(Action<DependencyStatus> done) => dispatcher.Post(() => done(Dependencies));

    public void EnableCollection()
    {
        IsCollecting = true;
        // Also writes what was logged before consent, as far as the file's queue of 1000 lines
        // still holds it.
        file.Flush();
    }

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (Events.Count == MostRemembered)
        {
            Events.RemoveAt(0);
        }

        Events.Add(new AnalyticsEvent(name, parameters));
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // An int stays a JSON number and the rest become text, so true is written as "True". A
            // repeated name keeps its last value here, while Events keeps both.
            values[parameter.Name] = parameter.Value is int number ? number : parameter.Value.ToString();
        }

        Write(new JsonObject { ["time"] = clock.GetUtcNow(), ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value)
    {
        UserProperties[name] = value;
        Write(new JsonObject { ["time"] = clock.GetUtcNow(), ["property"] = name, ["value"] = value });
    }

    private void Write(JsonObject entry)
    {
        file.Add(entry);
        if (IsCollecting)
        {
            file.Flush();
        }
    }
}
