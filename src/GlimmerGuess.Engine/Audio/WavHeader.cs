/*
 * Walks the chunks of a WAV file to find its format and samples. Read checks the header and may be
 * given only the file's beginning, as AudioClip.Open does; ToSamples then needs the whole file,
 * because DataStart and DataLength refer to it.
 */
using System.Buffers.Binary;

namespace GlimmerGuess.Engine.Audio;

/// <summary>What the start of a PCM WAV file says about its samples.</summary>
internal sealed record WavHeader(int Channels, int SampleRate, int Bits, int DataStart, int DataLength)
{
    private const int FirstChunk = 12;
    private const int ChunkHeaderLength = 8;
    private const int FormatLength = 16;
    private const int PlainPcm = 1;

    /// <summary>Null unless <paramref name="start"/> opens a mono or stereo file of 8 to 32 bits with at least one frame.</summary>
    public static WavHeader? Read(ReadOnlySpan<byte> start, long fileLength)
    {
        if (start.Length < FirstChunk || !start.StartsWith("RIFF"u8) || !start[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        var (formatStart, formatLength) = FindChunk(start, "fmt "u8, start.Length);
        // A missing format chunk comes back as (0, 0), giving an empty slice that fails the length
        // check below.
        var format = start.Slice(formatStart, formatLength);
        if (format.Length < FormatLength || BinaryPrimitives.ReadInt16LittleEndian(format) != PlainPcm)
        {
            return null;
        }

        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]), bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        // Measured against the whole file, since the samples may run past the bytes in start.
        var (dataStart, dataLength) = FindChunk(start, "data"u8, fileLength);
        return channels is 1 or 2 && bits is 8 or 16 or 24 or 32 && rate > 0 && dataLength >= channels * bits / 8
            ? new WavHeader(channels, rate, bits, dataStart, dataLength)
            : null;
    }

    public short[] ToSamples(ReadOnlySpan<byte> wav)
    {
        var data = wav.Slice(DataStart, DataLength);
        var bytesEach = Bits / 8;
        var samples = new short[data.Length / bytesEach];
        for (var i = 0; i < samples.Length; i++)
        {
            // 8-bit samples are unsigned with silence at 128, so 0 becomes -32768. Wider ones keep
            // their top two bytes: the second 24-bit sample is read at byte 4.
            samples[i] = bytesEach == 1
                ? (short)((data[i] - 128) << 8)
                : BinaryPrimitives.ReadInt16LittleEndian(data[(((i + 1) * bytesEach) - 2)..]);
        }

        return samples;
    }

    private static (int Start, int Length) FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id, long fileLength)
    {
        for (long at = FirstChunk; at + ChunkHeaderLength <= wav.Length;)
        {
            var body = (int)at + ChunkHeaderLength;
            // A stated length beyond the end of the file is cut to what is there.
            var length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(body - 4)..]), fileLength - body);
            if (wav[(int)at..].StartsWith(id))
            {
                return (body, (int)length);
            }

            // Chunks are padded to an even length: a body at 20 of length 5 puts the next chunk at
            // 26.
            at = body + length + (length % 2);
        }

        return default;
    }
}
