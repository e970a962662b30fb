/*
 * Checks which words are given pronunciations, and when an utterance counts as begun and as over,
 * with sine waves in place of recorded speech.
 */
using GlimmerGuess.Adapters.Speech;

namespace GlimmerGuess.Adapters.Tests.Speech;

public sealed class SpeechPartsTests
{
    [Fact]
    public void Compounds_are_joined_while_sound_alikes_and_unsafe_words_are_dropped()
    {
        var dictionary = new Pronunciations(["sea S IY", "see S IY", "bow B AW", "bow(2) B OW", "a;b EY"]);

        var words = dictionary.Of(["SEE", "sea", "SEABOW", "a;b", "unknown", "x"]);

        // The word sea goes because see, asked for first, sounds the same; seabow is put together
        // from sea and bow, once for each of bow's two sounds.
        Assert.Equal(["see: S IY", "seabow: S IY B AW, S IY B OW"], words.Select(each => $"{each.Word}: {string.Join(", ", each.Sounds)}"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void Speech_ends_with_a_pause_however_loud_the_room_is(int room)
    {
        var utterance = new Utterance();
        // A knock of 0.04 s is loud but too short to count as speech.
        utterance.Add([.. Sound(room, 1), .. Sound(9000, 0.04), .. Sound(room, 1)]);
        Assert.False(utterance.HasSpeech);

        utterance.Add([.. Sound(6000, 0.5), .. Sound(room, 0.3)]);
        Assert.Equal((true, false), (utterance.HasSpeech, utterance.IsOver));

        // After 0.3 s of quiet the utterance was still open; 0.5 s more must close it.
        utterance.Add(Sound(room, 0.5));
        Assert.True(utterance.IsOver);
    }

    private static short[] Sound(int level, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * IMicrophone.SampleRate)).Select(index => (short)(level * Math.Sin(index / 5.0)))];
}
