using static GlimmerGuess.Game.Tests.Content.HostileFiles;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class ReceivedPictureTests
{
    public static TheoryData<string, byte[], bool?> Pictures => new()
    {
        // Whether the header is refused as too large; null for a picture that passes.
        { "a sound picture", Picture.FromRgba(new byte[16], 2, 2).EncodePng(), null },
        { "a header at the bound", VastPng(Picture.LongestSide, Picture.LongestSide), null },
        { "a vast square", VastPng(30_000, 30_000), true },
        { "one side a pixel too long", VastPng(1, Picture.LongestSide + 1), true },
        { "no picture", "not a picture"u8.ToArray(), false },
        { "nothing", [], false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_header_alone_decides_whether_a_picture_is_too_large(string kind, byte[] bytes, bool? isRefusal)
    {
        var error = Record.Exception(() => ReceivedPicture.Check(bytes, kind));
        Assert.Equal(isRefusal, error is null ? null : BoundedRead.IsRefusal(error));
        Assert.Equal(isRefusal is null, ReceivedPicture.Fits(bytes));
    }
}
