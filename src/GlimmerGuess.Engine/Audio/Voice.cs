/*
 * Keeps a fractional position in a clip and resamples it to the mixer's rate. MixInto adds to the
 * output and advances through Skip, while without a device the mixer calls Skip alone; At fetches
 * samples through a sliding window.
 */
namespace GlimmerGuess.Engine.Audio;

/// <summary>One playing of a clip. The mixer's lock guards its position.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float delay)
{
    private const int WindowFrames = 4096;

    private short[]? window;
    private int windowStart;
    /// <summary>
    /// Negative while the delay runs: 0.5 seconds at 44100 starts at -22050, and MixInto adds
    /// nothing until 0.
    /// </summary>
    private double frame = -delay * clip.SampleRate;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool IsPaused { get; set; }

    public bool IsOver { get; set; }

    private bool Loops => !isOneShot && Source.Loop;

    public void MixInto(Span<Vector2> output)
    {
        var step = (double)Clip.SampleRate / Mixer.SampleRate;
        var volume = Source.Volume;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            if (frame >= 0)
            {
                var index = (int)frame;
                // The last frame blends into the first when looping, otherwise into itself.
                var next = index + 1 < Clip.Frames ? index + 1 : Loops ? 0 : index;
                output[i] += Vector2.Lerp(At(index), At(next), (float)(frame - index)) * volume;
            }

            Skip(step);
        }
    }

    public void Skip(double frames)
    {
        if ((frame += frames) >= Clip.Frames)
        {
            // The remainder keeps the overshoot, so a loop does not drift.
            frame %= Clip.Frames;
            IsOver |= !Loops;
        }
    }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    private Vector2 At(int index)
    {
        if (window is null || index < windowStart || index >= windowStart + WindowFrames)
        {
            // From one frame back, which the step between two frames still needs.
            windowStart = Math.Max(index - 1, 0);
            Clip.CopyFrom(windowStart, window ??= new short[WindowFrames * Clip.Channels]);
        }

        var first = (index - windowStart) * Clip.Channels;
        // With one channel both indexes are the same, so mono plays on both sides.
        return new Vector2(window[first], window[first + Clip.Channels - 1]) / 32768f;
    }
}
