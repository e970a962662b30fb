using System.Buffers.Binary;

namespace GlimmerGuess.Game.Content;

/// <summary>Encodes ETC1 by trying both splits and both colour precisions for every block and keeping the closest.</summary>
public static class Etc1Encoder
{
    /// <param name="rgba">The pixels of a square picture, top row first; alpha is ignored.</param>
    /// <param name="side">Its width and height, a multiple of 4.</param>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int side)
    {
        var data = new byte[Etc1.ByteCount(side)];
        for (var index = 0; index < data.Length / Etc1.BlockBytes; index++)
        {
            var pixels = rgba[Etc1.BlockOffset(index, side)..];
            var best = EncodeSplit(pixels, side * 4, flipped: false);
            if (!best.IsCloseEnough)
            {
                best = best.Or(EncodeSplit(pixels, side * 4, flipped: true));
            }

            BinaryPrimitives.WriteUInt64BigEndian(data.AsSpan(index * Etc1.BlockBytes), best.Bits);
        }

        return data;
    }

    private static Block EncodeSplit(ReadOnlySpan<byte> pixels, int stride, bool flipped)
    {
        var first = new Etc1Half(pixels, stride, flipped, 0);
        var second = new Etc1Half(pixels, stride, flipped, 1);
        var firstFit = first.Search(bits: 5);
        var secondFit = second.Search(bits: 5);
        if (secondFit.Colour.Within(firstFit.Colour, -4, 3) == secondFit.Colour)
        {
            return Pack(first, firstFit, second, secondFit);
        }

        // The halves are too unlike for the fine colours: one gives way to the other, or both make do with coarse ones.
        return Pack(first, firstFit, second, second.Fit(secondFit.Colour.Within(firstFit.Colour, -4, 3)))
            .Or(Pack(first, first.Fit(firstFit.Colour.Within(secondFit.Colour, -3, 4)), second, secondFit))
            .Or(Pack(first, first.Search(bits: 4), second, second.Search(bits: 4)));
    }

    private static Block Pack(in Etc1Half first, Etc1Fit firstFit, in Etc1Half second, Etc1Fit secondFit)
    {
        var differential = firstFit.Colour.Bits == 5;
        var bits = first.Selectors(firstFit) | second.Selectors(secondFit)
            | ((ulong)firstFit.Table << Etc1.TableShift(0)) | ((ulong)secondFit.Table << Etc1.TableShift(1))
            | (first.Flipped ? 1UL << Etc1.FlipBit : 0) | (differential ? 1UL << Etc1.DifferentialBit : 0);
        for (var channel = 0; channel < 3; channel++)
        {
            var (one, other) = (firstFit.Colour[channel], secondFit.Colour[channel]);
            bits |= (ulong)(differential ? (one << 3) | ((other - one) & 7) : (one << 4) | other) << Etc1.ChannelShift(channel);
        }

        return new Block(bits, firstFit.Error + secondFit.Error);
    }

    private readonly record struct Block(ulong Bits, float Error)
    {
        public bool IsCloseEnough => Error <= 2 * Etc1Half.InvisibleError;

        public Block Or(Block other) => other.Error < Error ? other : this;
    }
}
