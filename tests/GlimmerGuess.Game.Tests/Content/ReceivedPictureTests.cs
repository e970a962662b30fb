using System.Buffers.Binary;
using SkiaSharp;
using static GlimmerGuess.Game.Tests.Content.HostileFiles;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class ReceivedPictureTests
{
    private const int Side = ReceivedPicture.LevelSide;

    public static TheoryData<string, byte[], string> Pictures => new()
    {
        { "a sound PNG", Encoded(SKEncodedImageFormat.Png), "sound" },
        { "a sound JPEG", Encoded(SKEncodedImageFormat.Jpeg), "sound" },
        { "a sound WebP", Encoded(SKEncodedImageFormat.Webp), "sound" },
        { "a sound PNG at the bound", Picture.FromRgba(new byte[Side * 4], Side, 1).EncodePng(), "sound" },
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
        Assert.Equal(verdict, error switch
        {
            null => "sound",
            _ when BoundedRead.IsRefusal(error) => "refused",
            InvalidDataException => "damaged",
            _ => error.ToString(),
        });
    }

    [Fact]
    public void Every_failing_level_picture_is_a_refusal_and_pack_pictures_must_have_their_length()
    {
        var sound = new ReceivedLevel(2001, "2001_a", [new("p", Encoded(SKEncodedImageFormat.Png))]);
        var cut = new ReceivedLevel(2002, "2002_a", [new("p", Half(Encoded(SKEncodedImageFormat.Png)))]);
        var pack = new ReceivedLevel(150, "150_a", [new("p", new byte[Etc1.ByteCount(Etc1.PackPictureSide)])]);
        var shortPack = new ReceivedLevel(151, "151_a", [new("p", new byte[100])]);

        ReceivedPicture.CheckLevels([sound, pack], StoredPicture.FormOf);
        foreach (var level in new[] { cut, shortPack })
        {
            var error = Assert.ThrowsAny<InvalidDataException>(() => ReceivedPicture.CheckLevels([sound, level], StoredPicture.FormOf));
            Assert.True(BoundedRead.IsRefusal(error));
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
            pixels[at] = at % 4 == 3 ? (byte)255 : (byte)((at * 37) ^ (at >> 5));
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    private static byte[] Half(byte[] file) => file[..(file.Length / 2)];

    /// <summary>Changes the size in a JPEG's frame header.</summary>
    private static byte[] JpegClaiming(byte[] jpeg, ushort side)
    {
        var frame = jpeg.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), side);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), side);
        return jpeg;
    }

    /// <summary>Changes the size in a lossy WebP's frame header, which follows its start code.</summary>
    private static byte[] WebpClaiming(byte[] webp, ushort side)
    {
        var start = webp.AsSpan().IndexOf([(byte)0x9D, (byte)0x01, (byte)0x2A]);
        BinaryPrimitives.WriteUInt16LittleEndian(webp.AsSpan(start + 3), side);
        BinaryPrimitives.WriteUInt16LittleEndian(webp.AsSpan(start + 5), side);
        return webp;
    }
}
