/*
 * Chooses the recognizer at registration: a recording named in the settings replaces the
 * microphone of the host's options, and with neither the scripted recognizer is used.
 */
using GlimmerGuess.Adapters.Speech;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The speech recognizer: the real one wherever there is something to listen to.</summary>
internal sealed class SpeechWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        // Read now and not in a factory, since the settings decide which type is registered.
        var settings = host.Settings.Get<SpeechSettings>();
        var microphone = settings.Recording.Length > 0 ? new RecordedMicrophone(settings.Recording, host.Clock) : host.Options.Microphone;
        if (microphone is null)
        {
            host.Provide<ISpeechRecognizer, ScriptedRecognizer>(() => new(host.Dispatcher));
        }
        else
        {
            host.Provide<ISpeechRecognizer, SphinxRecognizer>(() => new(host.Dispatcher, microphone, new SphinxDecoder(settings)));
        }

        // The cast is checked only when the permission is asked for, so each recognizer used above
        // must implement it too.
        host.Services.AddLazy(() => (IMicrophonePermission)host.Services.Get<ISpeechRecognizer>());
    }
}
