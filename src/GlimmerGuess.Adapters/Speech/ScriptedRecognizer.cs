using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Speech;

/// <summary>The recognizer of a game with no microphone. It is absent until a test gives it something to hear.</summary>
public sealed class ScriptedRecognizer(IDispatcher dispatcher) : ISpeechRecognizer, IMicrophonePermission
{
    private object? recording;

    /// <summary>What the player says in each attempt; empty for silence, and null for a device with no recognizer.</summary>
    public string? Says { get; set; }

    public TimeSpan SpeechLength { get; set; } = TimeSpan.FromSeconds(1.5);

    /// <summary>What the player answers when asked for the microphone.</summary>
    public PermissionOutcome Permission { get; set; }

    public IReadOnlyList<string> Vocabulary { get; private set; } = [];

    public bool Exists => Says is not null;

    public bool IsRecording => recording is not null;

    public bool IsHeld => Permission == PermissionOutcome.Granted;

    public SpeechAuthorizationStatus Authorization => IsHeld ? SpeechAuthorizationStatus.Authorized : SpeechAuthorizationStatus.Denied;

    public ISpeechListener? Listener { get; set; }

    public string Language { get; private set; } = "";

    public void Request(Action<PermissionOutcome> answered) => dispatcher.Post(() => answered(Permission));

    public void RequestAccess(Action<bool> answered) => dispatcher.Post(() => answered(IsHeld));

    public void SetLanguage(string languageId) => Language = languageId;

    public void StartRecording(IReadOnlyList<string> vocabulary)
    {
        var attempt = recording = new object();
        Vocabulary = vocabulary;
        dispatcher.Post(SpeechLength, () =>
        {
            if (recording == attempt && Says is { Length: > 0 })
            {
                StopIfRecording();
            }
        });
    }

    public void StopIfRecording()
    {
        if (IsRecording)
        {
            recording = null;
            dispatcher.Post(() => Listener?.OnEndOfSpeech());
            dispatcher.Post(Says is { Length: > 0 } text ? () => Listener?.OnFinalResult(text) : () => Listener?.OnError("No match"));
        }
    }
}
