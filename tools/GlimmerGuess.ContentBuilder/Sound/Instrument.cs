namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>A voice of the synthesiser: fades in over `attack` seconds and, once the note ends, out over `release`.</summary>
public abstract class Instrument(double attack, double release)
{
    /// <summary>The instruments that scores may name.</summary>
    public static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["marimba"] = new Tone(0.003, 0.35, [new(1, 1, 0.22), new(4, 0.22, 0.045), new(10, 0.03, 0.015)]),
        ["bell"] = new Tone(0.003, 0.9, [new(1, 1, 0.45), new(2, 0.22, 0.25), new(3, 0.07, 0.12), new(5.4, 0.03, 0.05)]),
        ["harp"] = new Tone(0.004, 0.5, [new(1, 1, 0.5), new(2, 0.4, 0.25), new(3, 0.16, 0.14), new(4, 0.07, 0.08)]),
        ["keys"] = new Tone(0.007, 0.35, [new(1, 1, 1.1), new(2, 0.28, 0.6), new(3, 0.06, 0.3), new(7, 0.015, 0.06)]),
        ["bass"] = new Tone(0.01, 0.1, [new(1, 1, 0.8), new(2, 0.45, 0.4), new(3, 0.16, 0.2)]),
        ["flute"] = new Tone(0.035, 0.1, [new(1, 1, 3), new(2, 0.14, 2), new(3, 0.05, 2)]),
        ["horn"] = new Tone(0.025, 0.12, [new(1, 1, 1.6), new(2, 0.6, 1.1), new(3, 0.36, 0.8), new(4, 0.17, 0.5), new(5, 0.07, 0.3)]),
        ["pad"] = new Tone(0.6, 0.9, [new(1, 1, 8), new(0.997, 0.25, 8), new(1.003, 0.25, 8), new(2, 0.2, 6), new(3, 0.05, 4)]),
        ["pop"] = new Tone(0.003, 0.05, [new(1, 1, 0.07), new(2, 0.1, 0.03)]),
        ["wood"] = new Tone(0.002, 0.06, [new(1, 1, 0.02), new(2.6, 0.3, 0.008)]),
        ["wind"] = new Noise(0.12, 0.16, decay: 1),
        ["brush"] = new Noise(0.006, 0.06, decay: 0.035),
    };

    /// <summary>Adds the note to the mix, which must be long enough for its release.</summary>
    public void Play(Note note, Span<float> mix)
    {
        var wave = new float[Synthesiser.Samples(note.Length + release)];
        Generate(note, wave);
        var target = mix[Synthesiser.Samples(note.Start)..];
        for (var index = 0; index < wave.Length; index++)
        {
            var time = (double)index / Synthesiser.SampleRate;
            var envelope = Ease(time / attack) * Ease((note.Length + release - time) / release);
            target[index] += (float)(wave[index] * envelope * note.Volume);
        }
    }

    protected abstract void Generate(Note note, Span<float> wave);

    /// <summary>What a level is multiplied by at each sample in order to fall to 1/e in the given time.</summary>
    protected static double DecayPerSample(double seconds) => Math.Exp(-1 / (seconds * Synthesiser.SampleRate));

    private static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - (2 * share));
}
