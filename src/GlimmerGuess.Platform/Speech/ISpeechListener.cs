namespace GlimmerGuess.Platform;

/// <summary>Hears how a recording went: an error, or the end of speech and then a result or an error.</summary>
public interface ISpeechListener
{
    void OnEndOfSpeech();

    void OnFinalResult(string text);

    void OnError(string error);

    void OnAvailabilityChange(bool available);
}
