using CsCheck;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class FormatTests
{
    // Worked out by hand from the bit layout, so that a mistake shared by the encoder and the decoder shows.
    [Theory]
    [InlineData("F0 0F 88 1C 00 00 00 00", 0, 0, 255, 2, 138)] // two coarse colours side by side: the left one, +2
    [InlineData("F0 0F 88 1C 00 00 00 00", 2, 0, 47, 255, 183)] // the right one, with table 7: +47
    [InlineData("87 81 80 27 00 10 00 10", 1, 0, 115, 115, 115)] // fine colours, flipped; the fifth pixel takes -17
    [InlineData("87 81 80 27 00 10 00 10", 0, 2, 128, 145, 137)] // the lower half: deltas of -1, +1 and 0, then +5
    public void Etc1_blocks_decode_as_the_format_defines(string block, int x, int y, byte red, byte green, byte blue)
    {
        var pixels = Etc1.Decode(Convert.FromHexString(block.Replace(" ", "")), 4);

        Assert.Equal([red, green, blue, 255], pixels.AsSpan(((y * 4) + x) * 4, 4).ToArray());
    }

    [Fact]
    public void Etc1_keeps_two_flat_colours_whichever_way_they_split_a_block() =>
        Gen.Select(Gen.Byte.Array[4], Gen.Byte.Array[4], Gen.Bool).Sample((first, second, across) =>
        {
            byte[] pixels = [.. Enumerable.Range(0, 64).SelectMany(at => (across ? at / 8 : at % 8) % 4 < 2 ? first : second)];

            var decoded = Etc1.Decode(Etc1Encoder.Encode(pixels, 8), 8);

            return Enumerable.Range(0, pixels.Length).All(at => at % 4 == 3 || Math.Abs(pixels[at] - decoded[at]) <= 24);
        });

    [Fact]
    public void A_damaged_bundle_is_refused_and_never_yields_other_content()
    {
        var data = Enumerable.Range(0, 300).Select(value => (byte)(value * value)).ToArray();
        var file = new AssetBundle([new("second", data), new("first", [])]).ToBytes();
        Assert.Equal(["second", "first"], AssetBundle.Read(file).Assets.Select(asset => asset.Name));

        foreach (var at in Enumerable.Range(0, file.Length))
        {
            byte[] flipped = [.. file];
            flipped[at] ^= 0x10;
            foreach (var damaged in new[] { flipped, file[..at] })
            {
                var error = Record.Exception(() => Assert.Equal(data, AssetBundle.Read(damaged).Assets[0].Data));
                Assert.True(error is null or InvalidDataException, $"Byte {at}: {error}");
            }
        }
    }
}
