using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Lets a test slow down, fail and inspect the game's cloud requests.</summary>
public sealed class CloudScript
{
    private const int CallsKept = 1000;

    private readonly Queue<CloudCall> calls = new();

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyCollection<CloudCall> Calls => calls;

    public IEnumerable<TableRequest> TableRequests => calls.Select(call => call.Table).OfType<TableRequest>();

    /// <summary>How long each request takes to reach its service.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Picks the requests that end in a service error.</summary>
    public Predicate<CloudCall>? Fails { get; set; }

    /// <summary>Makes the identity pool answer without an id.</summary>
    public bool WithholdsIdentity { get; set; }

    public void ClearCalls() => calls.Clear();

    internal void Record(CloudCall call)
    {
        if (calls.Count == CallsKept)
        {
            calls.Dequeue();
        }

        calls.Enqueue(call);
    }
}

/// <summary>One request to the cloud: <paramref name="Table"/> is set for the tables, <paramref name="Path"/> for storage.</summary>
public sealed record CloudCall(CloudCallKind Kind, CloudEnvironment Environment, TableRequest? Table = null, StoragePath? Path = null);

public enum CloudCallKind
{
    Table,
    Fetch,
    List,
    Upload,
    Identity,
}
