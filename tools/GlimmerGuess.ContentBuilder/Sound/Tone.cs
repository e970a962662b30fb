namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>A pitched instrument made of sine waves that each die away at their own pace.</summary>
internal sealed class Tone(double attack, double release, Tone.Partial[] partials) : Instrument(attack, release)
{
    // Anything higher sounds piercing, and near half the sample rate would fold back out of tune.
    private const double HighestPitch = 11000;

    protected override void Generate(Note note, Span<float> wave)
    {
        foreach (var partial in partials.Where(partial => partial.Ratio * Math.Max(note.Pitch, note.EndPitch) < HighestPitch))
        {
            var (phase, level, decay) = (0.0, partial.Level, DecayPerSample(partial.Decay));
            for (var index = 0; index < wave.Length; index++)
            {
                wave[index] += (float)(level * Math.Sin(phase));
                phase += Math.Tau * partial.Ratio * note.PitchAt((double)index / Synthesiser.SampleRate) / Synthesiser.SampleRate;
                level *= decay;
            }
        }
    }

    /// <summary>A sine wave at a multiple of the note's pitch.</summary>
    public sealed record Partial(double Ratio, double Level, double Decay);
}
