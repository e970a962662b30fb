using System.Text.Json.Nodes;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Crash reports kept in a local file, each with the keys and the log lines that led up to it.</summary>
public sealed class FileCrashReporter(JsonLinesFile file, TimeProvider clock) : ICrashReporter
{
    public const string FileName = "crashes.jsonl";

    private const int MostLines = 64;

    private string lastError = "";

    public Queue<string> Lines { get; } = new();

    public Dictionary<string, string> Keys { get; } = [];

    public void Log(string line)
    {
        if (Lines.Count == MostLines)
        {
            Lines.Dequeue();
        }

        Lines.Enqueue(line);
        lastError = "";
    }

    public void SetKey(string key, string value) => Keys[key] = value;

    public void Report(Exception error)
    {
        // A handler that fails in every frame would otherwise push all other reports out of the file.
        var text = error.ToString();
        if (text == lastError)
        {
            return;
        }

        lastError = text;
        file.Add(new JsonObject
        {
            ["time"] = clock.GetUtcNow(),
            ["error"] = text,
            ["keys"] = new JsonObject(Keys.Select(key => KeyValuePair.Create(key.Key, (JsonNode?)key.Value))),
            ["log"] = new JsonArray([.. Lines.Select(line => (JsonNode)line)]),
        });
        file.Flush();
    }
}
