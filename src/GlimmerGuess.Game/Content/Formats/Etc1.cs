using System.Buffers.Binary;

namespace GlimmerGuess.Game.Content;

/// <summary>
/// Decodes ETC1, the format of pack pictures. A block of 4x4 pixels takes 64 bits and is split into two halves, each with one base
/// colour that every pixel brightens or darkens by one of four steps.
/// </summary>
public static class Etc1
{
    /// <summary>Width and height of every pack picture.</summary>
    public const int PackPictureSide = 256;

    internal const int BlockSide = 4;
    internal const int BlockBytes = 8;
    internal const int TableCount = 8;
    internal const int FlipBit = 32;
    internal const int DifferentialBit = 33;

    /// <summary>The small and the large step of each table.</summary>
    private static ReadOnlySpan<byte> Steps => [2, 8, 5, 17, 9, 29, 13, 42, 18, 60, 24, 80, 33, 106, 47, 183];

    public static int ByteCount(int side) => side * side / 2;

    /// <summary>The opaque RGBA pixels of a square picture, top row first.</summary>
    /// <exception cref="InvalidDataException">The data has the wrong length for that size.</exception>
    public static byte[] Decode(ReadOnlySpan<byte> data, int side)
    {
        if (data.Length != ByteCount(side))
        {
            throw new InvalidDataException($"An ETC1 picture of {side}x{side} has {ByteCount(side)} bytes, not {data.Length}.");
        }

        var rgba = new byte[side * side * 4];
        for (var index = 0; index < data.Length / BlockBytes; index++)
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(data[(index * BlockBytes)..]);
            DecodeBlock(block, rgba.AsSpan(BlockOffset(index, side)), side * 4);
        }

        return rgba;
    }

    /// <summary>Where a block's first pixel lies in the RGBA bytes.</summary>
    internal static int BlockOffset(int index, int side)
    {
        var (row, column) = Math.DivRem(index, side / BlockSide);
        return ((row * side) + column) * BlockSide * 4;
    }

    /// <summary>A selector's low bit picks the large step and its high bit darkens.</summary>
    internal static int Step(int table, int selector) => Steps[(table * 2) + (selector & 1)] * (selector < 2 ? 1 : -1);

    /// <summary>Pixels count down the columns; the halves lie side by side unless the block is flipped.</summary>
    internal static int HalfOf(int pixel, bool flipped) => (flipped ? pixel % BlockSide : pixel / BlockSide) / 2;

    internal static int ChannelShift(int channel) => 56 - (channel * 8);

    internal static int TableShift(int half) => 37 - (half * 3);

    /// <summary>Widens a channel of 4 or 5 bits to 8.</summary>
    internal static int Widen(int value, int bits) => (value << (8 - bits)) | (value >> ((2 * bits) - 8));

    private static void DecodeBlock(ulong block, Span<byte> rgba, int stride)
    {
        var flipped = Bits(block, FlipBit, 1) == 1;
        for (var pixel = 0; pixel < BlockSide * BlockSide; pixel++)
        {
            var half = HalfOf(pixel, flipped);
            var step = Step(Bits(block, TableShift(half), 3), (Bits(block, 16 + pixel, 1) << 1) | Bits(block, pixel, 1));
            var at = (pixel % BlockSide * stride) + (pixel / BlockSide * 4);
            for (var channel = 0; channel < 3; channel++)
            {
                rgba[at + channel] = (byte)Math.Clamp(BaseChannel(block, half, channel) + step, 0, 255);
            }

            rgba[at + 3] = 255;
        }
    }

    private static int BaseChannel(ulong block, int half, int channel)
    {
        var both = Bits(block, ChannelShift(channel), 8);
        if (Bits(block, DifferentialBit, 1) == 0)
        {
            return Widen(half == 0 ? both >> 4 : both & 15, 4);
        }

        var signedDelta = ((both & 7) ^ 4) - 4;
        return Widen(((both >> 3) + (half * signedDelta)) & 31, 5);
    }

    private static int Bits(ulong block, int shift, int count) => (int)(block >> shift) & ((1 << count) - 1);
}
