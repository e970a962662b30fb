namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>Noise filtered to a band around the note's pitch, for whooshes and shakers.</summary>
internal sealed class Noise(double attack, double release, double decay) : Instrument(attack, release)
{
    private const double Damping = 0.6;

    // The filter turns unstable above about a sixth of the sample rate.
    private const double HighestPitch = Synthesiser.SampleRate / 6.0;

    protected override void Generate(Note note, Span<float> wave)
    {
        // Seeded, so that every build gives the same bytes.
        var random = new Random(Synthesiser.Samples(note.Start));
        var (low, band, level, fall) = (0.0, 0.0, 2.0, DecayPerSample(decay));
        for (var index = 0; index < wave.Length; index++)
        {
            var pitch = Math.Min(HighestPitch, note.PitchAt((double)index / Synthesiser.SampleRate));
            var step = 2 * Math.Sin(Math.PI * pitch / Synthesiser.SampleRate);
            low += step * band;
            band += step * (random.NextDouble() - 0.5 - low - (Damping * band));
            wave[index] = (float)(band * level);
            level *= fall;
        }
    }
}
