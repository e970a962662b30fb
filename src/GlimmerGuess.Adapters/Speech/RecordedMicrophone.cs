/*
 * Replays a sample file at the pace of the given clock: each read returns as many samples as the
 * time since opening calls for, with zeros past the file's end.
 */
using System.Runtime.InteropServices;

namespace GlimmerGuess.Adapters.Speech;

/// <summary>Plays a file of raw samples in place of a microphone, and then silence.</summary>
public sealed class RecordedMicrophone(string file, TimeProvider clock) : IMicrophone
{
    private short[] samples = [];
    private DateTimeOffset opened;
    private int position;

    public bool Exists => File.Exists(file);

    public bool Open()
    {
        samples = [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan())];
        (opened, position) = (clock.GetUtcNow(), 0);
        return true;
    }

    public short[] Read()
    {
        var start = position;
        // A read 0.1 seconds after opening moves the position to 1600. If the clock steps back,
        // the position stays put and the read is empty.
        position = Math.Max(start, (int)((clock.GetUtcNow() - opened).TotalSeconds * IMicrophone.SampleRate));
        return [.. Enumerable.Range(start, position - start).Select(index => index < samples.Length ? samples[index] : (short)0)];
    }

    public void Close() => samples = [];
}
