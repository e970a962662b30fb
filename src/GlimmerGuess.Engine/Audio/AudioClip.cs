using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace GlimmerGuess.Engine.Audio;

/// <summary>An immutable sound: 16-bit samples, mono or stereo, in memory or in a file.</summary>
public sealed class AudioClip
{
    private readonly short[] samples = [];
    private readonly (SafeFileHandle Handle, long Start)? file;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, samples.Length, channels, sampleRate) => this.samples = samples;

    private AudioClip(string name, SafeFileHandle handle, WavHeader header)
        : this(name, header.DataLength / sizeof(short), header.Channels, header.SampleRate) => file = (handle, header.DataStart);

    private AudioClip(string name, int sampleCount, int channels, int sampleRate) =>
        (Name, Frames, Channels, SampleRate) = (name, sampleCount / channels, channels, sampleRate);

    public string Name { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    internal int Channels { get; }

    /// <summary>Reads a PCM WAV file of 8 to 32 bits; null for anything else.</summary>
    public static AudioClip? Decode(ReadOnlySpan<byte> wav, string name) => WavHeader.Read(wav, wav.Length) is { } header
        ? new AudioClip(name, header.ToSamples(wav), header.Channels, header.SampleRate)
        : null;

    /// <summary>Plays a 16-bit WAV file from the disk as it goes, so that music costs neither memory nor a pause to load.</summary>
    public static AudioClip? Open(string path, string name)
    {
        var handle = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
        Span<byte> start = stackalloc byte[512];
        if (WavHeader.Read(start[..RandomAccess.Read(handle, start, 0)], RandomAccess.GetLength(handle)) is { Bits: 16 } header)
        {
            return new AudioClip(name, handle, header);
        }

        handle.Dispose();
        return Decode(File.ReadAllBytes(path), name);
    }

    /// <summary>Copies the samples from a frame on, as many as there are or fit. A failing disk gives silence.</summary>
    internal void CopyFrom(int frame, Span<short> window)
    {
        var first = frame * Channels;
        if (file is not var (handle, start))
        {
            samples.AsSpan(first, Math.Min(window.Length, samples.Length - first)).CopyTo(window);
            return;
        }

        try
        {
            RandomAccess.Read(handle, MemoryMarshal.AsBytes(window), start + ((long)first * sizeof(short)));
        }
        catch (IOException)
        {
            window.Clear();
        }
    }
}
