using System.Runtime.InteropServices;

namespace GlimmerGuess.Engine.Audio;

/// <summary>Adds the playing clips into one stereo stream. With no device, clips run their course in silence.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised on the main thread whenever a clip starts.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Set by a host that calls <see cref="Mix"/>, which then drives playback.</summary>
    public bool HasDevice { get; set; }

    internal bool IsSuspended { get; set; }

    /// <summary>Fills <paramref name="output"/> with interleaved left and right samples. Safe on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsPaused && !IsSuspended)
                {
                    voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
        }

        ClipStarted?.Invoke(voice.Clip);
        return voice;
    }

    internal void ForEachOf(AudioSource source, Action<Voice> change)
    {
        lock (gate)
        {
            voices.FindAll(voice => voice.Source == source).ForEach(change);
        }
    }

    internal void PassTime(double seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!HasDevice && !voice.IsPaused && !IsSuspended)
                {
                    voice.Skip(seconds * voice.Clip.SampleRate);
                }
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }
    }
}
