/*
 * Builds short scores with SoundStep and measures the samples that come out, then holds the
 * shipped sounds to limits of loudness, peak and smooth ends. Play writes the score, builds it and
 * returns the wave through Read, which also loads the shipped files. Samples are scaled to the
 * range from -1 to 1.
 */
using System.Runtime.InteropServices;
using GlimmerGuess.ContentBuilder.Sound;

namespace GlimmerGuess.ContentBuilder.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    private const int Second = Synthesiser.SampleRate;

    private readonly ScratchRepository repository = new();

    public void Dispose() => repository.Dispose();

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        var wave = Play("sound test tempo=60", $"flute 1 | {note}:2");

        // Counts the upward zero crossings from 0.5 s to 1.5 s; over exactly one second that
        // number is the pitch in hertz. C4 is 261.6 Hz, so 261 to 263 will do.
        var cycles = Enumerable.Range(Second / 2, Second).Count(index => wave[index] <= 0 && wave[index + 1] > 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_loop_sounds_across_its_seam_exactly_as_it_does_within()
    {
        var wave = Play("loop test tempo=60 room=0.8", "bell 1 | C5:0.9 E5:0.1", "bass 1 | -:1", "| -");

        Assert.Equal(2 * Second, wave.Length);
        // The bell's one beat fills both seconds of the loop. E5 starts at 0.9 s and rings on into
        // the next second, so the two halves match only if what rings past the end is carried
        // round to the start.
        Assert.InRange(wave[..Second].Zip(wave[Second..], (first, second) => Math.Abs(first - second)).Max(), 0, 0.001);
    }

    [Theory]
    [InlineData("kazoo 1 | C4", 3, "INSTRUMENT")]
    [InlineData("bell 1 | H4", 3, "not a note")]
    [InlineData("bell 1 | C4:3", 1, "count its beats")]
    public void A_faulty_score_is_reported_where_it_stands(string track, int line, string reason)
    {
        repository.Write("content/sounds/a.txt", "loop test", "bass 1 | C3:4", track);

        var error = Assert.Single(repository.Build(new SoundStep()));

        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData("Sounds", Second / 10, -31, -16)]
    [InlineData("Music", Second, -27, -21)]
    public void Shipped_sounds_are_level_matched_and_neither_clip_nor_click(string folder, int window, double quietest, double loudest)
    {
        var files = ShippedContent.Resources(folder);
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var wave = Read(file);
            // Takes the loudest window, so silence around a short effect does not lower its level.
            // A last chunk shorter than the window is still divided by the full length below.
            var energy = wave.Chunk(window).Max(chunk => chunk.Sum(sample => sample * sample));
            Assert.InRange(10 * Math.Log10(energy / window), quietest, loudest);
            Assert.InRange(wave.Max(Math.Abs), 0, 0.71);

            // Music runs on through its seam; effects start and end in silence.
            var jump = folder == "Music" ? (2 * wave[^1]) - wave[^2] - wave[0] : Math.Abs(wave[0]) + Math.Abs(wave[^1]);
            // For music, jump carries the line through the last two samples one step on and
            // compares it with the first: 0.10 and 0.11 followed by 0.12 give 0.
            Assert.InRange(jump, -0.002, 0.002);
        });
    }

    /// <summary>
    /// Skips the 44 bytes of the WAV header and takes the rest as 16-bit samples.
    /// </summary>
    private static double[] Read(string file) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44)).ToArray().Select(sample => sample / 32767.0)];

    /// <summary>
    /// The score must be named test in its first line, since the wave is read from test.wav.
    /// </summary>
    private double[] Play(params string[] score)
    {
        repository.Write("content/sounds/a.txt", score);
        Assert.Empty(repository.Build(new SoundStep()));
        return Read(repository.Output("Resources/test.wav"));
    }
}
