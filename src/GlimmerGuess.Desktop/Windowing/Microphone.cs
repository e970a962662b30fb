/*
 * Records mono 16-bit samples through an SDL audio stream, which lives from a successful Open
 * until Close. Read takes what has gathered since the last call and does not wait for more.
 */
using GlimmerGuess.Adapters.Speech;
using SDL;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>The system's default recording device. It is open only while the player is asked to speak.</summary>
internal sealed unsafe class Microphone : IMicrophone
{
    private SDL_AudioStream* stream;

    public bool Exists
    {
        get
        {
            var count = 0;
            SDL_free(SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = IMicrophone.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        // SDL opens such a stream paused, so nothing is recorded until it is resumed.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
        {
            return true;
        }

        // The error is read before Close, whose own SDL calls could replace it.
        Log.Warning($"The microphone cannot be opened: {SDL_GetError()}");
        Close();
        return false;
    }

    public short[] Read()
    {
        var samples = new short[Math.Max(0, SDL_GetAudioStreamAvailable(stream)) / sizeof(short)];
        fixed (short* start = samples)
        {
            var bytes = samples.Length == 0 ? 0 : SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(short));
            // Fewer bytes may come than were asked for, and a failure gives -1, which ends as an
            // empty array.
            return samples[..(Math.Max(0, bytes) / sizeof(short))];
        }
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
