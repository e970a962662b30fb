using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace GlimmerGuess.Engine.Audio;

/// <summary>An immutable sound: 16-bit samples, mono or stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    private const int HeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const int PlainPcm = 1;

    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Reads a PCM WAV file of 8 to 32 bits; null for anything else.</summary>
    public static AudioClip? Decode(ReadOnlySpan<byte> wav, string name)
    {
        if (wav.Length < HeaderLength || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        var format = FindChunk(wav[HeaderLength..], "fmt "u8);
        if (format.Length < 16 || BinaryPrimitives.ReadInt16LittleEndian(format) != PlainPcm)
        {
            return null;
        }

        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]), bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var data = FindChunk(wav[HeaderLength..], "data"u8);
        return channels is 1 or 2 && bits is 8 or 16 or 24 or 32 && rate > 0 && data.Length >= channels * bits / 8
            ? new AudioClip(name, ToSamples(data, bits / 8), channels, rate)
            : null;
    }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[((frame + 1) * channels) - 1]) / 32768f;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderLength)
        {
            var body = chunks[ChunkHeaderLength..];
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunks[4..]), (uint)body.Length);
            if (chunks.StartsWith(id))
            {
                return body[..length];
            }

            chunks = body[Math.Min(length + (length % 2), body.Length)..];
        }

        return [];
    }

    private static short[] ToSamples(ReadOnlySpan<byte> data, int bytesEach)
    {
        if (bytesEach == 2)
        {
            return MemoryMarshal.Cast<byte, short>(data).ToArray();
        }

        var result = new short[data.Length / bytesEach];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = bytesEach == 1
                ? (short)((data[i] - 128) << 8)
                : BinaryPrimitives.ReadInt16LittleEndian(data[(((i + 1) * bytesEach) - 2)..]);
        }

        return result;
    }
}
