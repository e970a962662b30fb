namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>Plays a score into mono samples, at a common loudness and with clean ends.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    // Loudness is that of the loudest window, in decibels below full scale. Music sits under the effects.
    private const double EffectLoudness = -18;
    private const double MusicLoudness = -22;
    private const double EffectWindow = 0.1;
    private const double MusicWindow = 1;

    // Leaves the mixer room for several sounds at once.
    private const double Ceiling = 0.7;
    private const double Silence = 0.001;
    private const double RingOut = 1 + (2 * Reverb.Time);

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float[] Play(Score score)
    {
        var mix = new float[Samples(score.Notes.Max(note => note.Start + note.Length) + RingOut)];
        foreach (var note in score.Notes)
        {
            note.Instrument.Play(note, mix);
        }

        Reverb.Apply(mix, score.Room);
        return score.LoopSeconds is { } length
            ? Level(Fold(mix, Samples(length)), MusicLoudness + score.Level, Samples(MusicWindow))
            : Trim(Level(mix, EffectLoudness + score.Level, Samples(EffectWindow)));
    }

    // What rings on past the end of a loop sounds over its beginning, so the seam cannot be heard.
    private static float[] Fold(float[] mix, int length)
    {
        var loop = new float[length];
        for (var index = 0; index < mix.Length; index++)
        {
            loop[index % length] += mix[index];
        }

        return loop;
    }

    private static float[] Level(float[] mix, double decibels, int window)
    {
        var (energy, loudest, peak) = (0.0, 0.0, 0.0);
        for (var index = 0; index < mix.Length; index++)
        {
            var leaving = index >= window ? mix[index - window] : 0;
            energy += (mix[index] * mix[index]) - (leaving * leaving);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(mix[index]));
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private static float[] Trim(float[] mix)
    {
        var sound = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > Silence) + 1)];
        var fade = Math.Min(sound.Length, Samples(0.01));
        for (var index = 0; index < fade; index++)
        {
            sound[^(index + 1)] *= (float)index / fade;
        }

        return sound;
    }
}
