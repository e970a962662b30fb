using System.Text;

namespace GlimmerGuess.Game.Core;

/// <summary>Writes a file whole under a temporary name and renames it, so that an interruption leaves the old file intact.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // The services folder is shared, so two processes may write one file at the same moment.
        var temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporarySuffix}";
        try
        {
            Write(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Replaces a folder by one that holds just these files, so that it is never seen with only some of them.</summary>
    public static void WriteFolder(string path, IEnumerable<(string Name, ReadOnlyMemory<byte> Bytes)> files)
    {
        var temporary = path + TemporarySuffix;
        DeleteFolder(temporary);
        Directory.CreateDirectory(temporary);
        foreach (var (name, bytes) in files)
        {
            Write(Path.Join(temporary, name), bytes.Span);
        }

        DeleteFolder(path);
        Directory.Move(temporary, path);
    }

    /// <summary>True for what an interrupted write left behind; listings of a folder skip these.</summary>
    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    /// <summary>True for the failures that a full, missing or forbidden disk causes.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
