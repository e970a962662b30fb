namespace GlimmerGuess.Game.Core;

/// <summary>Reads what comes from outside only up to a length, whatever its header claims, so that no file can fill the memory.</summary>
public static class BoundedRead
{
    private const int ChunkLength = 81920;
    private const string RefusalKey = "Refused";

    /// <param name="statedLength">What a header says; it only sizes the first buffer, so that an honest stream is copied once.</param>
    /// <exception cref="InvalidDataException">The stream holds more than <paramref name="maxLength"/> bytes.</exception>
    public static byte[] All(Stream stream, int maxLength, string what, long statedLength = -1)
    {
        using var bytes = Buffer(stream, maxLength, statedLength);
        var chunk = new byte[ChunkLength];
        int read;
        while ((read = stream.Read(chunk, 0, NextRead(bytes, maxLength))) > 0)
        {
            bytes.Write(chunk, 0, read);
            Check(bytes.Length, maxLength, what);
        }

        return Whole(bytes);
    }

    /// <inheritdoc cref="All"/>
    public static async Task<byte[]> AllAsync(Stream stream, int maxLength, string what, CancellationToken cancel, long statedLength = -1)
    {
        using var bytes = Buffer(stream, maxLength, statedLength);
        var chunk = new byte[ChunkLength];
        int read;
        while ((read = await stream.ReadAsync(chunk.AsMemory(0, NextRead(bytes, maxLength)), cancel)) > 0)
        {
            bytes.Write(chunk, 0, read);
            Check(bytes.Length, maxLength, what);
        }

        return Whole(bytes);
    }

    /// <summary>Refuses a length that a header or the file system gives, before anything is read.</summary>
    /// <exception cref="InvalidDataException">The length is over <paramref name="maxLength"/>; a <see cref="Refusal"/>.</exception>
    public static void Check(long length, long maxLength, string what)
    {
        if (length > maxLength)
        {
            throw Refusal($"{what} is larger than {maxLength} bytes.");
        }
    }

    /// <summary>For data that is whole but breaks a bound, or names one thing twice: unlike a damaged copy, it is the same when fetched again.</summary>
    public static InvalidDataException Refusal(string message)
    {
        var error = new InvalidDataException(message);
        error.Data[RefusalKey] = true;
        return error;
    }

    public static bool IsRefusal(Exception error) => error is InvalidDataException && error.Data.Contains(RefusalKey);

    private static MemoryStream Buffer(Stream stream, int maxLength, long statedLength)
    {
        var expected = stream.CanSeek ? stream.Length - stream.Position : statedLength;
        return new MemoryStream((int)Math.Clamp(expected, 0, maxLength));
    }

    // One byte past the bound is enough to know that it is passed.
    private static int NextRead(MemoryStream bytes, int maxLength) => (int)Math.Min(ChunkLength, maxLength - bytes.Length + 1);

    private static byte[] Whole(MemoryStream bytes) => bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
}
