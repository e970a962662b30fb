using System.Runtime.InteropServices;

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

    /// <summary>The fewest pixels on a side of a level picture: a card shows it at about 300, so less would be a smear.</summary>
    public const int LeastLevelSide = 64;

    public static bool Fits(ReadOnlySpan<byte> bytes) =>
        Picture.SizeOf(bytes) is { Width: <= Picture.LongestSide, Height: <= Picture.LongestSide };

    /// <summary>Decodes every pixel, so it may take some milliseconds; it runs off the main thread.</summary>
    /// <exception cref="InvalidDataException">
    /// No picture, or one that does not decode; a refusal when it is larger than <paramref name="longestSide"/>.
    /// </exception>
    public static byte[] Check(byte[] bytes, string what, int longestSide = Picture.LongestSide)
    {
        CheckSize(bytes, what, longestSide);
        return Picture.IsWhole(bytes) && HasItsEnd(bytes) ? bytes : throw new InvalidDataException($"{what} does not decode.");
    }

    /// <summary>
    /// Like <see cref="Check"/>, and the picture must show something on a card: at least <see cref="LeastLevelSide"/> pixels on
    /// each side, more than one colour, and some pixel opaque.
    /// </summary>
    /// <exception cref="InvalidDataException">As for <see cref="Check"/>; a refusal for a picture that would show nothing.</exception>
    public static byte[] CheckLevel(byte[] bytes, string what)
    {
        var (width, height) = CheckSize(bytes, what, LevelSide);
        if (width < LeastLevelSide || height < LeastLevelSide)
        {
            throw BoundedRead.Refusal($"{what} is {width}x{height} pixels, fewer than {LeastLevelSide} on a side.");
        }

        var shown = Picture.Summarise(bytes) is { } summary && HasItsEnd(bytes)
            ? summary
            : throw new InvalidDataException($"{what} does not decode.");
        return shown switch
        {
            { HasOpaque: false } => throw BoundedRead.Refusal($"{what} has no opaque pixel."),
            { IsOneColour: true } => throw BoundedRead.Refusal($"{what} is of a single colour."),
            _ => bytes,
        };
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
                        CheckLevel(data, what);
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
        return (HasItsEnd(data) ? Picture.Decode(data, what) : null) ?? throw new InvalidDataException($"{what} does not decode.");
    }, received);

    /// <summary>From the header, before any pixel. Only a still PNG, JPEG or WebP has one here.</summary>
    private static (int Width, int Height) CheckSize(byte[] bytes, string what, int longestSide)
    {
        var (width, height) = Picture.SizeOf(bytes) ?? throw new InvalidDataException($"{what} is no PNG, JPEG or WebP.");
        if (width > longestSide || height > longestSide)
        {
            throw BoundedRead.Refusal($"{what} is {width}x{height} pixels, more than {longestSide} on a side.");
        }

        return (width, height);
    }

    /// <summary>
    /// A JPEG cut short decodes in full when its scans are progressive, each pass sharpening the last, so its end marker must
    /// follow its last scan. Markers inside a scan's data cannot occur, as a byte 0xFF there is always followed by 0.
    /// </summary>
    private static bool HasItsEnd(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> start = [0xFF, 0xD8, 0xFF];
        return !bytes.StartsWith(start) || bytes.LastIndexOf([(byte)0xFF, (byte)0xD9]) > bytes.LastIndexOf([(byte)0xFF, (byte)0xDA]);
    }

    // Any 8 bytes are a block and every block is opaque, so only the length and a flat card can be wrong.
    private static void CheckEtc1(byte[] data, string what)
    {
        var length = Etc1.ByteCount(Etc1.PackPictureSide);
        if (data.Length != length)
        {
            throw new InvalidDataException($"{what} has {data.Length} bytes, where a pack picture has {length}.");
        }

        // A flat picture encodes as one block repeated; only that block is decoded, as decoding every one is slow.
        var block = data.AsSpan(0, Etc1.BlockBytes);
        for (var at = Etc1.BlockBytes; at < data.Length; at += Etc1.BlockBytes)
        {
            if (!data.AsSpan(at, Etc1.BlockBytes).SequenceEqual(block))
            {
                return;
            }
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(Etc1.Decode(block, 4));
        if (!pixels.ContainsAnyExcept(pixels[0]))
        {
            throw BoundedRead.Refusal($"{what} is of a single colour.");
        }
    }
}
