namespace GlimmerGuess.Game.Content;

/// <summary>
/// A picture from outside, decoded whole before anything keeps it: a header alone passes a file that is cut short or claims a
/// size its data does not hold, and such a picture would show as a blank card. Its size is read first, as a file of a few
/// megabytes can claim a vast picture.
/// </summary>
public static class ReceivedPicture
{
    /// <summary>
    /// The most pixels on a side of a level picture. Ours are 256 in packs, 512 in the packaged levels and 768 for daily scenes,
    /// and the cards show them at about 300 (600 zoomed), so this leaves finer art room while a decode stays at 16 MB.
    /// </summary>
    public const int LevelSide = 2048;

    public static bool Fits(ReadOnlySpan<byte> bytes) =>
        Picture.SizeOf(bytes) is { Width: <= Picture.LongestSide, Height: <= Picture.LongestSide };

    /// <summary>Decodes every pixel, so it may take some milliseconds; it runs off the main thread.</summary>
    /// <exception cref="InvalidDataException">
    /// No picture, or one that does not decode; a refusal when it is larger than <paramref name="longestSide"/>.
    /// </exception>
    public static byte[] Check(byte[] bytes, string what, int longestSide = Picture.LongestSide)
    {
        CheckSize(bytes, what, longestSide);
        return Picture.IsWhole(bytes) ? bytes : throw new InvalidDataException($"{what} does not decode.");
    }

    /// <summary>
    /// Checks each picture of received levels in the form it will be read in, so that no level is stored with a picture that
    /// would show blank. Its archive or pack is whole by its checksums, so the same bytes would fail again: a refusal.
    /// </summary>
    /// <exception cref="InvalidDataException">A refusal naming the first picture that does not decode.</exception>
    public static void CheckLevels(IEnumerable<ReceivedLevel> levels, Func<int, PictureForm> formOf)
    {
        foreach (var level in levels)
        {
            var form = formOf(level.Number);
            foreach (var (name, data) in level.Pictures)
            {
                var what = $"The picture {level.FolderName}/{name}";
                try
                {
                    if (form == PictureForm.Etc1)
                    {
                        CheckEtc1(data, what);
                    }
                    else
                    {
                        Check(data, what, LevelSide);
                    }
                }
                catch (InvalidDataException error) when (!BoundedRead.IsRefusal(error))
                {
                    throw BoundedRead.Refusal(error.Message);
                }
            }
        }
    }

    /// <summary>
    /// Decodes a picture off the main thread; <paramref name="received"/> has it on the main thread. A refused or damaged one is
    /// logged once, and <paramref name="received"/> is not told.
    /// </summary>
    public static void Decode(string what, byte[] bytes, Action<Picture> received) => ContentCloud.Unpack(what, bytes, data =>
    {
        CheckSize(data, what, Picture.LongestSide);
        return Picture.Decode(data, what) ?? throw new InvalidDataException($"{what} does not decode.");
    }, received);

    /// <summary>From the header, before any pixel.</summary>
    private static void CheckSize(byte[] bytes, string what, int longestSide)
    {
        var (width, height) = Picture.SizeOf(bytes) ?? throw new InvalidDataException($"{what} is no picture.");
        if (width > longestSide || height > longestSide)
        {
            throw BoundedRead.Refusal($"{what} is {width}x{height} pixels, more than {longestSide} on a side.");
        }
    }

    // Any 8 bytes are a block, so only the length can be wrong.
    private static void CheckEtc1(byte[] data, string what)
    {
        var length = Etc1.ByteCount(Etc1.PackPictureSide);
        if (data.Length != length)
        {
            throw new InvalidDataException($"{what} has {data.Length} bytes, where a pack picture has {length}.");
        }
    }
}
