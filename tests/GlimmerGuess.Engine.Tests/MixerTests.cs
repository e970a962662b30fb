/*
 * Mixes sound into plain arrays, so that levels can be checked without playing anything.
 * LevelAfter moves the mixer on by a span and returns the last sample, which means that successive
 * calls in a test add up in time. With no device, voices have to end by stepped frames instead.
 */
using CsCheck;

namespace GlimmerGuess.Engine.Tests;

public sealed class MixerTests : StageTest
{
    /// <summary>
    /// 2205 samples at 22050 a second last 0.1 seconds, and 8192 of 32768 is a steady level of
    /// 0.25.
    /// </summary>
    private static readonly AudioClip Tenth = new("tenth", [.. Enumerable.Repeat<short>(8192, 2205)], channels: 1, sampleRate: 22050);

    [Fact]
    public void Voices_add_up_at_their_volume_and_only_the_loop_outlasts_its_clip()
    {
        Stage.Mixer.HasDevice = true;
        var source = Scene.Add(new AudioSource { Clip = Tenth, Loop = true, Volume = 0.5f, PlaysOnEnable = true });
        source.PlayOneShot(Tenth);

        // The loop and the one-shot give 0.125 each at half volume. After 0.11 seconds in all the
        // one-shot has ended and the loop has begun again.
        Assert.Equal(0.25f, LevelAfter(0.09));
        Assert.Equal(0.125f, LevelAfter(0.02));
        source.Pause();
        Assert.Equal(0, LevelAfter(0.01));
        source.Resume();
        Stage.EnterBackground();
        Assert.Equal(0, LevelAfter(0.01));
        Stage.LeaveBackground();
        Assert.Equal(0.125f, LevelAfter(0.01));
        Scene.Active = false;
        Assert.Equal(0, LevelAfter(0.01));
    }

    [Fact]
    public void With_no_device_a_clip_runs_its_course()
    {
        var source = Scene.Add(new AudioSource { Clip = Tenth });
        source.Play(delay: 0.5f);

        // The delay and the clip end at 0.6 seconds, between the checks at 0.55 and 0.65.
        Run(0.55);
        Assert.True(source.IsPlaying);
        Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_damaged_file_is_refused_or_plays_safely()
    {
        var wav = File.ReadAllBytes(Directory.EnumerateFiles(Path.Join(Assets.ContentFolder, "Resources", "Sounds")).First());
        var source = Scene.Add(new AudioSource());
        Assert.NotNull(AudioClip.Decode(wav, "whole"));

        // Cuts the file to at most 200 bytes and changes one of the first 44, where a plain WAV
        // file has its header. The remainder keeps the place inside shorter cuts. One thread is
        // used because the samples share a source and a mixer.
        Gen.Select(Gen.Int[1, 200], Gen.Int[0, 43], Gen.Byte).Sample(
            (length, place, value) =>
            {
                var damaged = wav[..length];
                damaged[place % length] = value;
                source.PlayOneShot(AudioClip.Decode(damaged, "damaged"));
                LevelAfter(0.001);
            },
            iter: 1000,
            threads: 1);
    }

    private float LevelAfter(double seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Stage.Mixer.Mix(samples);
        return samples[^1];
    }
}
