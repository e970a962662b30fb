namespace GlimmerGuess.Adapters.Speech;

/// <summary>Collects a recording, and tells by its loudness when the player has spoken and fallen silent again.</summary>
public sealed class Utterance
{
    private const int FrameLength = IMicrophone.SampleRate / 50;
    private const int FewestSpokenFrames = 6;
    private const int ClosingFrames = 35;
    private const int MarginFrames = 20;

    /// <summary>Speech is this many times as loud as the room, and never fainter than <see cref="FaintestSpeech"/>.</summary>
    private const double AboveRoom = 3;
    private const double FaintestSpeech = 250;

    private readonly List<short> samples = [];
    private readonly List<double> loudness = [];

    public bool HasSpeech => SpokenFrames().Count >= FewestSpokenFrames;

    public bool IsOver => HasSpeech && loudness.Count - SpokenFrames()[^1] > ClosingFrames;

    public void Add(short[] more)
    {
        samples.AddRange(more);
        while ((loudness.Count + 1) * FrameLength <= samples.Count)
        {
            loudness.Add(Math.Sqrt(samples.GetRange(loudness.Count * FrameLength, FrameLength).Average(sample => (double)sample * sample)));
        }
    }

    /// <summary>The speech, with a little of the silence around it.</summary>
    public short[] Trimmed()
    {
        var spoken = SpokenFrames();
        var start = Math.Max(0, spoken[0] - MarginFrames) * FrameLength;
        return [.. samples.Take((spoken[^1] + MarginFrames) * FrameLength).Skip(start)];
    }

    private List<int> SpokenFrames()
    {
        // A low quantile, not the minimum: many devices begin with a few frames of pure silence.
        var room = loudness.Order().ElementAtOrDefault(loudness.Count / 4);
        var threshold = Math.Max(FaintestSpeech, room * AboveRoom);
        return [.. Enumerable.Range(0, loudness.Count).Where(frame => loudness[frame] > threshold)];
    }
}
