/*
 * Checks how received pictures are judged, first one file at a time through ReceivedPicture.Check
 * and then as whole levels through CheckLevels. The theory tables pair a file with the verdict
 * expected of it, and the tests turn whatever exception comes back, or none, into that verdict's
 * word. Private helpers build the files in memory: sound ones from a computed pixel pattern, then
 * others by cutting, wrapping or rewriting the size in a header. Check tells damage from refusal,
 * while CheckLevels reports its failures as refusals and also turns away pictures that show
 * nothing.
 */
using System.Buffers.Binary;
using SkiaSharp;
using static GlimmerGuess.Game.Tests.Content.HostileFiles;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class ReceivedPictureTests
{
    /// <summary>
    /// The bound comes from the code under test, so the cases at the bound and one pixel past it
    /// move with the limit.
    /// </summary>
    private const int Side = ReceivedPicture.LevelSide;

    /// <summary>A progressive JPEG of 64x64 in gradients, made once with a common encoder: ten scans, each sharpening the last.</summary>
    private static readonly byte[] ProgressiveJpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAYEBQYFBAYGBQYHBwYIChAKCgkJChQODwwQFxQYGBcUFhYaHSUfGhsjHBYWICwgIyYnKSopGR8tMC" +
        "0oMCUoKSj/2wBDAQcHBwoIChMKChMoGhYaKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCj/wgARCABA" +
        "AEADASIAAhEBAxEB/8QAFwABAQEBAAAAAAAAAAAAAAAAAwQGB//EABgBAQEBAQEAAAAAAAAAAAAAAAIFBAcA/9oADAMBAAIQAxAAAAHmbtR7w0" +
        "M7ojQzugNDUOjl6Gox88ChqHRF2odEXd3QzDtRj54Lu7ojQzuiNDUOjl6Gox87ChqHRF2odEXah0f/xAAWEAADAAAAAAAAAAAAAAAAAAAAAQL/" +
        "2gAIAQEAAQUCUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUikUik/8" +
        "QAFREBAQAAAAAAAAAAAAAAAAAAAwD/2gAIAQMBAT8BJYliWJYliWJYliWJYliWJYliWJb/xAAVEQEBAAAAAAAAAAAAAAAAAAABAP/aAAgBAgEB" +
        "PwEYYYYYYYYYYYYYYYb/xAAUEAEAAAAAAAAAAAAAAAAAAABg/9oACAEBAAY/AgH/xAAUEAEAAAAAAAAAAAAAAAAAAABg/9oACAEBAAE/IQFVVV" +
        "VVVVVVVVVVVVVVVVVV/9oADAMBAAIAAwAAABBwSWmDhhV1SSiGlhz/xAAUEQEAAAAAAAAAAAAAAAAAAABA/9oACAEDAQE/EAAAAAAH/8QAFBEB" +
        "AAAAAAAAAAAAAAAAAAAAQP/aAAgBAgEBPxAAAAAAB//EABUQAQEAAAAAAAAAAAAAAAAAAABh/9oACAEBAAE/EJpopppoopppopppoopppopppp" +
        "opppoppppopppoppppopppoopppopppoopppoppv/Z");

    /// <summary>
    /// The last column is the verdict. A size past the bound is refused even when hardly any data
    /// follows the header, while a size within the bound over too few bytes is damaged. The picture
    /// at the bound is one row of zero bytes, so it is wholly transparent and still sound here;
    /// only the level check below objects to that.
    /// </summary>
    public static TheoryData<string, byte[], string> Pictures => new()
    {
        { "a sound PNG", Encoded(SKEncodedImageFormat.Png), "sound" },
        { "a sound JPEG", Encoded(SKEncodedImageFormat.Jpeg), "sound" },
        { "a sound WebP", Encoded(SKEncodedImageFormat.Webp), "sound" },
        { "a sound PNG at the bound", Picture.FromRgba(new byte[Side * 4], Side, 1).EncodePng(), "sound" },
        { "a BMP", Bmp(), "damaged" },
        { "a PNG cut in half", Half(Encoded(SKEncodedImageFormat.Png)), "damaged" },
        { "a JPEG cut in half", Half(Encoded(SKEncodedImageFormat.Jpeg)), "damaged" },
        { "a WebP cut in half", Half(Encoded(SKEncodedImageFormat.Webp)), "damaged" },
        { "a WebP that claims more than it holds", WebpClaiming(Encoded(SKEncodedImageFormat.Webp), 1000), "damaged" },
        { "a PNG header at the bound over a few bytes", VastPng(Side, Side), "damaged" },
        { "a sound PNG a pixel too wide", Picture.FromRgba(new byte[(Side + 1) * 4], Side + 1, 1).EncodePng(), "refused" },
        { "a PNG that claims 60000x60000", VastPng(60_000, 60_000), "refused" },
        { "a JPEG that claims 65000x65000", JpegClaiming(Encoded(SKEncodedImageFormat.Jpeg), 65_000), "refused" },
        { "a PNG of 16000x16000", VastPng(16_000, 16_000), "refused" },
        { "no picture", "not a picture"u8.ToArray(), "damaged" },
        { "nothing", [], "damaged" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_level_picture_is_kept_only_once_every_pixel_decodes_within_the_bound(string kind, byte[] bytes, string verdict)
    {
        var error = Record.Exception(() => ReceivedPicture.Check(bytes, kind, Side));
        // The order of the arms matters: a refusal is itself an InvalidDataException, so testing
        // for that type first would report refusals as damaged. An exception of another type
        // becomes its own text, which matches no verdict and shows up in the failure message.
        Assert.Equal(verdict, error switch
        {
            null => "sound",
            _ when BoundedRead.IsRefusal(error) => "refused",
            InvalidDataException => "damaged",
            _ => error.ToString(),
        });
    }

    /// <summary>
    /// The same kinds of file can fare differently here than under Check: a BMP or a picture cut in
    /// half counts as refused, not damaged. The size cases sit on either side of LeastLevelSide,
    /// and the 2048x1 case shows that one long side does not make up for a short one. Dropping the
    /// last two bytes of the progressive JPEG takes off its end marker, and that alone is enough
    /// for a refusal.
    /// </summary>
    public static TheoryData<string, byte[], string> LevelPictures => new()
    {
        { "a sound PNG", DetailedPng(), "sound" },
        { "a sound JPEG", Encoded(SKEncodedImageFormat.Jpeg), "sound" },
        { "a sound WebP", Encoded(SKEncodedImageFormat.Webp), "sound" },
        { "a sound PNG of the least size", Plain(ReceivedPicture.LeastLevelSide, ReceivedPicture.LeastLevelSide, varied: true), "sound" },
        { "a sound PNG one pixel too narrow", Plain(ReceivedPicture.LeastLevelSide - 1, 200, varied: true), "refused" },
        { "a PNG of one pixel", Plain(1, 1, varied: true), "refused" },
        { "a PNG of 2048x1", Plain(Side, 1, varied: true), "refused" },
        { "a wholly transparent PNG", Picture.FromRgba(new byte[64 * 64 * 4], 64, 64).EncodePng(), "refused" },
        { "a PNG of one colour", Plain(64, 64, varied: false), "refused" },
        { "a sound progressive JPEG", ProgressiveJpeg, "sound" },
        { "a progressive JPEG cut in half", Half(ProgressiveJpeg), "refused" },
        { "a progressive JPEG without its end", ProgressiveJpeg[..^2], "refused" },
        { "a BMP", Bmp(), "refused" },
        { "an icon holding a sound PNG", Icon(DetailedPng()), "refused" },
        { "a WBMP", Wbmp(), "refused" },
    };

    [Theory]
    [MemberData(nameof(LevelPictures))]
    public void A_level_picture_is_a_still_png_jpeg_or_webp_that_shows_something(string kind, byte[] bytes, string verdict)
    {
        // The form is forced to Encoded whatever is passed in, so the verdict rests on the file's
        // bytes and not on the level number 2001.
        var error = Record.Exception(() => ReceivedPicture.CheckLevels([new(2001, "2001_a", [new(kind, bytes)])], _ => PictureForm.Encoded));
        // There is no arm for damage: a plain InvalidDataException would fall through to its text
        // and fail the test, which holds CheckLevels to refusals alone.
        Assert.Equal(verdict, error switch
        {
            null => "sound",
            _ when BoundedRead.IsRefusal(error) => "refused",
            _ => error.ToString(),
        });
    }

    [Fact]
    public void Every_failing_level_picture_is_a_refusal_and_pack_pictures_must_have_their_length()
    {
        // Two encoded levels and three pack levels, told apart by StoredPicture.FormOf. The short
        // pack has 100 bytes instead of the full length; the flat one has exactly the right length
        // but holds only zeros, so length alone does not make a pack picture acceptable.
        var sound = new ReceivedLevel(2001, "2001_a", [new("p", Encoded(SKEncodedImageFormat.Png))]);
        var cut = new ReceivedLevel(2002, "2002_a", [new("p", Half(Encoded(SKEncodedImageFormat.Png)))]);
        var pack = new ReceivedLevel(150, "150_a", [new("p", DeliveryRig.PackPicture("pixels"))]);
        var shortPack = new ReceivedLevel(151, "151_a", [new("p", new byte[100])]);
        var flatPack = new ReceivedLevel(152, "152_a", [new("p", new byte[Etc1.ByteCount(Etc1.PackPictureSide)])]);

        // The sound levels must pass together first; otherwise the failures in the loop could come
        // from the sound level that goes in front of the bad one.
        ReceivedPicture.CheckLevels([sound, pack], StoredPicture.FormOf);
        foreach (var level in new[] { cut, shortPack, flatPack })
        {
            var error = Assert.ThrowsAny<InvalidDataException>(() => ReceivedPicture.CheckLevels([sound, level], StoredPicture.FormOf));
            Assert.True(BoundedRead.IsRefusal(error));
            // The message has to name the folder and the picture, such as 2002_a/p, so that the
            // bad one can be found among several levels.
            Assert.Contains($"{level.FolderName}/p", error.Message, StringComparison.Ordinal);
        }

        // The daily puzzles' numbers are small, but their pictures are encoded.
        Assert.ThrowsAny<InvalidDataException>(() => ReceivedPicture.CheckLevels([pack], _ => PictureForm.Encoded));
    }

    /// <summary>A picture of 64x64 with some detail, so that half of it is a real half.</summary>
    private static byte[] Encoded(SKEncodedImageFormat format)
    {
        var pixels = new byte[64 * 64 * 4];
        for (var at = 0; at < pixels.Length; at++)
        {
            // Every fourth byte is alpha and stays opaque. The others mix a fast ramp with a slow
            // one and keep the low eight bits: at 33 gives 1221 ^ 1 = 1220, stored as 196. The
            // uneven pattern keeps the encoded file from shrinking to almost nothing.
            pixels[at] = at % 4 == 3 ? (byte)255 : (byte)((at * 37) ^ (at >> 5));
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        // At quality 90 WebP comes out lossy, which WebpClaiming needs, since it searches for the
        // start code of a lossy frame.
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>An opaque PNG, of one grey or with every pixel its own.</summary>
    private static byte[] Plain(int width, int height, bool varied)
    {
        var pixels = new byte[width * height * 4];
        for (var at = 0; at < pixels.Length; at++)
        {
            // The varied pattern is the one Encoded uses. Without it the colour bytes are all 128,
            // so the picture is opaque but has nothing to see in it.
            pixels[at] = at % 4 == 3 ? (byte)255 : varied ? (byte)((at * 37) ^ (at >> 5)) : (byte)128;
        }

        return Picture.FromRgba(pixels, width, height).EncodePng();
    }

    /// <summary>A sound 64x64 bitmap file of 24-bit rows, bottom row first.</summary>
    private static byte[] Bmp()
    {
        // This Side hides the class constant of the same name. A row takes 64 * 3 = 192 bytes,
        // already a multiple of four, so the rows need no padding.
        const int Side = 64, Pixels = Side * Side * 3;
        // The pixels start after a 14-byte file header and a 40-byte info header, hence 54 here
        // and in the offset field. The fields left at zero include the compression, which means
        // plain pixels, and a positive height means bottom row first.
        var file = new byte[54 + Pixels];
        "BM"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(2), file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(10), 54);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(18), Side);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(22), Side);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(26), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(28), 24);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(34), Pixels);
        for (var at = 54; at < file.Length; at++)
        {
            file[at] = (byte)(at * 7);
        }

        return file;
    }

    /// <summary>An icon file whose one entry is <paramref name="png"/>.</summary>
    private static byte[] Icon(byte[] png)
    {
        // Six bytes of directory and sixteen for the single entry make 22, which is also the
        // offset written at 18, because the PNG follows directly.
        var head = new byte[22];
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(4), 1);
        (head[6], head[7]) = (64, 64);
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(10), 1);
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(12), 32);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(14), png.Length);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(18), head.Length);
        return [.. head, .. png];
    }

    /// <summary>A 64x64 wireless bitmap: two zero bytes, the sides, then a bit a pixel.</summary>
    private static byte[] Wbmp() => [0, 0, 64, 64, .. Enumerable.Range(0, 64 * 8).Select(at => (byte)(at * 13))];

    /// <summary>
    /// The front half keeps the file's signature, so it is still recognised by its start but runs
    /// out of data.
    /// </summary>
    private static byte[] Half(byte[] file) => file[..(file.Length / 2)];

    /// <summary>Changes the size in a JPEG's frame header.</summary>
    private static byte[] JpegClaiming(byte[] jpeg, ushort side)
    {
        // Finds the baseline frame marker, so the file must not be progressive. Two marker bytes,
        // two of length and one of precision put the height at +5 and the width at +7, both
        // big-endian. The array is changed in place, so callers pass a freshly encoded one.
        var frame = jpeg.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), side);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), side);
        return jpeg;
    }

    /// <summary>Changes the size in a lossy WebP's frame header, which follows its start code.</summary>
    private static byte[] WebpClaiming(byte[] webp, ushort side)
    {
        // The width and height follow the three-byte start code, little-endian. Each uses the low
        // 14 bits of its field and the top two are a scale, so a side such as 1000 leaves the
        // scale at zero. This array too is changed in place.
        var start = webp.AsSpan().IndexOf([(byte)0x9D, (byte)0x01, (byte)0x2A]);
        BinaryPrimitives.WriteUInt16LittleEndian(webp.AsSpan(start + 3), side);
        BinaryPrimitives.WriteUInt16LittleEndian(webp.AsSpan(start + 5), side);
        return webp;
    }
}
