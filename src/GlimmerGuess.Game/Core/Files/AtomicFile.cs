using System.Text;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Core;

/// <summary>Writes a file whole under a temporary name and renames it, so that an interruption leaves the old file intact.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        ClaimFolders(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // The services folder is shared, so two processes may write one file at the same moment.
        var temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporarySuffix}";
        try
        {
            Write(temporary, bytes);
            FileKind.Rename(temporary, path);
        }
        catch (Exception error) when (IsFileError(error) && Aside.IsTaken(temporary))
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>Replaces a folder by one that holds just these files, so that it is never seen with only some of them.</summary>
    public static void WriteFolder(string path, IEnumerable<(string Name, ReadOnlyMemory<byte> Bytes)> files)
    {
        ClaimFolders(path);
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
        // Only a new file: opening a pipe or a device that stands under the name could block, or write to it.
        if (Aside.IsTaken(path))
        {
            Remove(path);
        }

        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
    }

    /// <summary>
    /// Sets aside a link or a file that stands in the place of a folder between the data folder and <paramref name="path"/>, at
    /// the moment of the write, so that nothing is written outside the data folder.
    /// </summary>
    public static void ClaimFolders(string path)
    {
        if (!Stage.IsRunningHere || !Stage.Current.Services.Has<IDevice>())
        {
            return;
        }

        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Device.DataFolder)) + Path.DirectorySeparatorChar;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        var below = new Stack<string>();
        for (; folder is not null && folder.StartsWith(data, StringComparison.Ordinal); folder = Path.GetDirectoryName(folder))
        {
            below.Push(folder);
        }

        foreach (var parent in below.Where(Aside.IsTaken))
        {
            DataFolders.Claim(parent);
        }
    }

    private static void Remove(string path)
    {
        if (KeptFolder.IsFolder(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
