/*
 * Adds reverberation to a mix in place. Apply sums the echo lines, each fed from the untouched dry
 * mix, into a separate buffer, smears that buffer with the filters in series, and only then blends
 * it back. The array does not grow, so the caller must have left room at its end for the tail.
 */
namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>A small, dark room: parallel feedback delays, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which an echo falls by 60 dB.</summary>
    public const double Time = 1.3;

    private const float Softening = 0.35f;
    private const float Diffusion = 0.6f;

    // In samples, and prime, so that their echoes seldom coincide.
    private static readonly int[] Echoes = [1201, 1373, 1549, 1723, 1907, 2111];
    private static readonly int[] Smears = [521, 307, 113];

    public static void Apply(float[] mix, double amount)
    {
        var wet = new float[mix.Length];
        Array.ForEach(Echoes, delay => AddEchoes(mix, wet, delay));
        Array.ForEach(Smears, delay => Smear(wet, delay));
        for (var index = 0; index < mix.Length; index++)
        {
            mix[index] += (float)(wet[index] * amount / Echoes.Length);
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        // The sound loses this factor once per delay, so the passes that fit in Time seconds
        // multiply to 0.001, which is -60 dB; a delay of 1201 samples gives about 0.865.
        var feedback = (float)Math.Pow(0.001, delay / (Time * Synthesiser.SampleRate));
        var line = new float[delay];
        var echo = 0f;
        for (var index = 0; index < dry.Length; index++)
        {
            echo = float.Lerp(line[index % delay], echo, Softening);
            line[index % delay] = dry[index] + (echo * feedback);
            wet[index] += echo;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var index = 0; index < wet.Length; index++)
        {
            // Taken before the slot is overwritten, as both lines below need the value from one
            // delay ago.
            var delayed = line[index % delay];
            line[index % delay] = wet[index] + (delayed * Diffusion);
            wet[index] = delayed - (line[index % delay] * Diffusion);
        }
    }
}
