using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Core;

/// <summary>
/// Reads a stored file whole only when it is a regular file of a size that the game could have written, so that neither a
/// huge file nor a device or pipe in its place can exhaust memory or hold the game up.
/// </summary>
public static class BoundedFile
{
    /// <summary>Far above any record or configuration the game keeps, which are a few kilobytes.</summary>
    public const long RecordBytes = 1 << 20;

    /// <summary>Far above any level picture, content table or stored pack.</summary>
    public const long ContentBytes = 256L << 20;

    public static string ReadAllText(string path, long mostBytes = RecordBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, mostBytes)));
        return reader.ReadToEnd();
    }

    /// <exception cref="NotRegularFileException">Something else stands there; it has been set aside, if it could be.</exception>
    public static byte[] ReadAllBytes(string path, long mostBytes)
    {
        using var stream = new FileStream(Open(path), FileAccess.Read, bufferSize: 0);

        // What is read counts, not the length the file system states.
        try
        {
            return BoundedRead.All(stream, (int)Math.Min(mostBytes, int.MaxValue), Path.GetFileName(path));
        }
        catch (InvalidDataException)
        {
            throw new FileTooLargeException(path, mostBytes);
        }
    }

    private static Microsoft.Win32.SafeHandles.SafeFileHandle Open(string path)
    {
        try
        {
            return FileKind.OpenToRead(path);
        }
        catch (NotRegularFileException)
        {
            throw new NotRegularFileException(path, SetAside(path));
        }
    }

    /// <summary>Moves a device, pipe, socket or folder out of a stored file's way, so that the file counts as missing.</summary>
    private static string SetAside(string path)
    {
        try
        {
            var aside = Aside.Move(path, Time.UtcNow);
            return $"{path} is not a regular file, so it was set aside as {Path.GetFileName(aside)}.";
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return $"{path} is not a regular file and could not be set aside: {error.Message}";
        }
    }
}

/// <summary>A file error, so that every reader treats an oversized file as it treats an unreadable one.</summary>
public sealed class FileTooLargeException(string path, long mostBytes)
    : IOException($"{Path.GetFileName(path)} is larger than {mostBytes} bytes, so it is not read.");
