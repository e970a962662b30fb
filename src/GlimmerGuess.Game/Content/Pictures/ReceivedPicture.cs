namespace GlimmerGuess.Game.Content;

/// <summary>A picture from outside. Its header's size is read before any pixel, as a file of a few megabytes can claim a vast picture.</summary>
public static class ReceivedPicture
{
    public static bool Fits(ReadOnlySpan<byte> bytes) =>
        Picture.SizeOf(bytes) is { Width: <= Picture.LongestSide, Height: <= Picture.LongestSide };

    /// <summary>Looks at the header only, so it is cheap; it may run on any thread.</summary>
    /// <exception cref="InvalidDataException">No picture; a refusal when it is larger than a picture may be.</exception>
    public static byte[] Check(byte[] bytes, string what)
    {
        var (width, height) = Picture.SizeOf(bytes) ?? throw new InvalidDataException($"{what} is no picture.");
        return width > Picture.LongestSide || height > Picture.LongestSide
            ? throw BoundedRead.Refusal($"{what} is {width}x{height} pixels, more than {Picture.LongestSide} on a side.")
            : bytes;
    }

    /// <summary>
    /// Decodes a picture off the main thread; <paramref name="received"/> has it on the main thread. A refused or damaged one is
    /// logged once, and <paramref name="received"/> is not told.
    /// </summary>
    public static void Decode(string what, byte[] bytes, Action<Picture> received) => ContentCloud.Unpack(
        what, bytes, data => Picture.Decode(Check(data, what), what) ?? throw new InvalidDataException($"{what} is damaged."), received);
}
