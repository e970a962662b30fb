using System.Text;
using System.Text.Json.Nodes;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform.Settings;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A file of one JSON object a line. When it is full it replaces the one older file that is kept.</summary>
public sealed class JsonLinesFile(string path, ILogger log, long sizeLimit = 1 << 20)
{
    private const int MostWaiting = 1000;

    private readonly Queue<string> waiting = new();

    /// <summary>Keeps a line in memory until the next <see cref="Flush"/>.</summary>
    public void Add(JsonObject entry)
    {
        if (waiting.Count == MostWaiting)
        {
            waiting.Dequeue();
        }

        waiting.Enqueue(entry.ToJsonString() + "\n");
    }

    /// <summary>Lines that cannot be written now, as when another copy of the game holds the file, wait for the next time.</summary>
    public void Flush()
    {
        if (waiting.Count == 0)
        {
            return;
        }

        try
        {
            Append(Encoding.UTF8.GetBytes(string.Concat(waiting)));
            waiting.Clear();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            log.LogWarning("{Path} could not be written: {Reason}", path, error.Message);
        }
    }

    private void Append(byte[] bytes)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length + bytes.Length > sizeLimit)
        {
            FileKind.Rename(path, Path.ChangeExtension(path, ".old.jsonl"));
        }

        // Opening a pipe to append would wait for a reader; a device would take anything.
        if (Aside.IsTaken(path) && !FileKind.IsRegular(path))
        {
            throw new NotRegularFileException(path);
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
    }
}
