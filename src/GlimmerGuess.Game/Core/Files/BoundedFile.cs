namespace GlimmerGuess.Game.Core;

/// <summary>Reads a file whole only when it is of a size that the game could have written, so a huge one cannot exhaust memory.</summary>
public static class BoundedFile
{
    /// <summary>Far above any record or configuration the game keeps, which are a few kilobytes.</summary>
    public const long RecordBytes = 1 << 20;

    /// <summary>Far above any level picture, content table or stored pack.</summary>
    public const long ContentBytes = 256L << 20;

    public static string ReadAllText(string path, long mostBytes = RecordBytes)
    {
        using var reader = new StreamReader(Open(path, mostBytes));
        return reader.ReadToEnd();
    }

    public static byte[] ReadAllBytes(string path, long mostBytes)
    {
        using var stream = Open(path, mostBytes);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static FileStream Open(string path, long mostBytes)
    {
        var stream = File.OpenRead(path);
        if (stream.Length > mostBytes)
        {
            stream.Dispose();
            throw new FileTooLargeException(path, mostBytes);
        }

        return stream;
    }
}

/// <summary>A file error, so that every reader treats an oversized file as it treats an unreadable one.</summary>
public sealed class FileTooLargeException(string path, long mostBytes)
    : IOException($"{Path.GetFileName(path)} is larger than {mostBytes} bytes, so it is not read.");
