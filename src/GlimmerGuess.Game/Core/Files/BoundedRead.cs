namespace GlimmerGuess.Game.Core;

/// <summary>Reads what comes from outside only up to a length, whatever its header claims, so that no file can fill the memory.</summary>
public static class BoundedRead
{
    private const int ChunkLength = 81920;

    /// <exception cref="InvalidDataException">The stream holds more than <paramref name="maxLength"/> bytes.</exception>
    public static byte[] All(Stream stream, int maxLength, string what)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkLength];
        int read;
        while ((read = stream.Read(chunk, 0, NextRead(bytes, maxLength))) > 0)
        {
            bytes.Write(chunk, 0, read);
            Check(bytes.Length, maxLength, what);
        }

        return bytes.ToArray();
    }

    /// <inheritdoc cref="All"/>
    public static async Task<byte[]> AllAsync(Stream stream, int maxLength, string what, CancellationToken cancel)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkLength];
        int read;
        while ((read = await stream.ReadAsync(chunk.AsMemory(0, NextRead(bytes, maxLength)), cancel)) > 0)
        {
            bytes.Write(chunk, 0, read);
            Check(bytes.Length, maxLength, what);
        }

        return bytes.ToArray();
    }

    /// <summary>Refuses a length that a header or the file system gives, before anything is read.</summary>
    /// <exception cref="InvalidDataException">The length is over <paramref name="maxLength"/>.</exception>
    public static void Check(long length, long maxLength, string what)
    {
        if (length > maxLength)
        {
            throw new InvalidDataException($"{what} is larger than {maxLength} bytes.");
        }
    }

    // One byte past the bound is enough to know that it is passed.
    private static int NextRead(MemoryStream bytes, int maxLength) => (int)Math.Min(ChunkLength, maxLength - bytes.Length + 1);
}
