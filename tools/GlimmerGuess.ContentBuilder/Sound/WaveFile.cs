/*
 * Encodes samples in memory as a 44-byte header followed by the data. BinaryWriter writes
 * little-endian, as WAV requires, and each field's width comes from its argument's type, so
 * changing a short to an int would shift everything after it.
 */
namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>Writes samples as a mono 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Encode(float[] samples)
    {
        var dataLength = samples.Length * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: the header's other 36 bytes and the data.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in samples)
        {
            // Samples must lie between -1 and 1; full scale becomes 32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return stream.ToArray();
    }
}
