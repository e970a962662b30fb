/*
 * Runs one speech attempt at a time from opening the microphone to reporting a result. Starting an
 * attempt begins a poll that feeds samples to its utterance every 100 milliseconds; when the
 * utterance is over, or the caller stops it, the microphone is closed and the decoder runs on a
 * work queue. News reaches the listener through the dispatcher, the end of speech being posted
 * before the decoding is queued.
 */
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Speech;

/// <summary>Records until the player falls silent, and then decodes the recording off the main thread. It knows English only.</summary>
public sealed class SphinxRecognizer(IDispatcher dispatcher, IMicrophone microphone, SphinxDecoder decoder)
    : ISpeechRecognizer, IMicrophonePermission, IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly IWorkQueue queue = dispatcher.CreateQueue();

    private Attempt? recording;
    /// <summary>
    /// Outlives the recording field, which is already null while the decoder works, so that a
    /// result can still be matched to its attempt.
    /// </summary>
    private Attempt? latest;
    private bool knowsLanguage = true;

    public bool Exists => decoder.IsInstalled && microphone.Exists;

    public bool IsRecording => recording is not null;

    public SpeechAuthorizationStatus Authorization => SpeechAuthorizationStatus.Authorized;

    public ISpeechListener? Listener { get; set; }

    /// <summary>A desktop that guards its microphone asks the player itself, when it is first opened.</summary>
    public bool IsHeld => true;

    public void Request(Action<PermissionOutcome> answered) => dispatcher.Post(() => answered(PermissionOutcome.Granted));

    public void RequestAccess(Action<bool> answered) => dispatcher.Post(() => answered(true));

    public void SetLanguage(string languageId) => knowsLanguage = languageId.StartsWith("en", StringComparison.OrdinalIgnoreCase);

    public void StartRecording(IReadOnlyList<string> vocabulary)
    {
        var attempt = latest = new Attempt(vocabulary);
        if (knowsLanguage && microphone.Open())
        {
            recording = attempt;
            Poll(attempt);
        }
        else
        {
            Tell(attempt, listener => listener.OnError(knowsLanguage ? "The microphone cannot be opened" : "Unknown language"));
        }
    }

    public void StopIfRecording()
    {
        if (recording is not { } attempt)
        {
            return;
        }

        // The last samples must be taken before the microphone closes, as closing may discard
        // them.
        attempt.Utterance.Add(microphone.Read());
        Dispose();
        Tell(attempt, listener => listener.OnEndOfSpeech());
        // The check for speech comes first because trimming needs at least one spoken frame.
        // Silence skips the decoder and ends as "No match", just like an empty result.
        queue.Run(
            cancellation => attempt.Utterance.HasSpeech
                ? decoder.DecodeAsync(attempt.Utterance.Trimmed(), attempt.Vocabulary, cancellation)
                : Task.FromResult(""),
            heard => Tell(attempt, heard.Length > 0 ? listener => listener.OnFinalResult(heard) : listener => listener.OnError("No match")),
            error => Tell(attempt, listener => listener.OnError(error.Message)));
    }

    /// <summary>
    /// Also serves to end a recording normally. It leaves the latest attempt in place, so the
    /// outcome of that attempt is still delivered.
    /// </summary>
    public void Dispose()
    {
        if (recording is not null)
        {
            recording = null;
            microphone.Close();
        }
    }

    private void Poll(Attempt attempt)
    {
        // A poll that was already scheduled when its attempt stopped or was replaced ends here,
        // and does not take samples from a newer attempt.
        if (recording != attempt)
        {
            return;
        }

        attempt.Utterance.Add(microphone.Read());
        // With frames of 20 milliseconds, this turns true once more than 35 frames have followed
        // the last spoken one, about 0.7 seconds.
        if (attempt.Utterance.IsOver)
        {
            StopIfRecording();
        }
        else
        {
            dispatcher.Post(PollInterval, () => Poll(attempt));
        }
    }

    /// <summary>The late outcome of an attempt that a newer one has replaced is dropped.</summary>
    private void Tell(Attempt attempt, Action<ISpeechListener> news) => dispatcher.Post(() =>
    {
        if (attempt == latest && Listener is { } listener)
        {
            news(listener);
        }
    });

    private sealed class Attempt(IReadOnlyList<string> vocabulary)
    {
        public IReadOnlyList<string> Vocabulary => vocabulary;

        public Utterance Utterance { get; } = new();
    }
}
