namespace GlimmerGuess.Adapters.Speech;

/// <summary>A source of speech: one channel of 16-bit samples, <see cref="SampleRate"/> a second.</summary>
public interface IMicrophone
{
    const int SampleRate = 16000;

    bool Exists { get; }

    /// <summary>Starts recording; false when the system refuses.</summary>
    bool Open();

    /// <summary>Takes what has been recorded since the last call, without waiting.</summary>
    short[] Read();

    void Close();
}
