namespace GlimmerGuess.Platform;

/// <summary>Turns a few seconds of speech into text.</summary>
public interface ISpeechRecognizer
{
    /// <summary>False on a device that lacks a recognizer or a microphone.</summary>
    bool Exists { get; }

    bool IsRecording { get; }

    SpeechAuthorizationStatus Authorization { get; }

    ISpeechListener? Listener { get; set; }

    void SetLanguage(string languageId);

    /// <summary>Listens for one of the given words. Of two that sound alike, the earlier is heard.</summary>
    void StartRecording(IReadOnlyList<string> vocabulary);

    /// <summary>Ends a recording early; the listener still hears its outcome.</summary>
    void StopIfRecording();
}
