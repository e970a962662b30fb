using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Plays the mixer on the system's default sound device. With none, the game runs silently.</summary>
internal sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 2048;
    private const string AlsaLibrary = "libasound.so.2";

    private SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        mixerHandle = GCHandle.Alloc(mixer);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        mixer.HasDevice = stream is not null;
        if (mixer.HasDevice)
        {
            Log.Info($"Sound goes to {SDL_GetCurrentAudioDriver()}.");
        }
        else
        {
            Log.Warning($"The game runs silent: there is no sound device ({SDL_GetError()}).");
        }

        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
        {
            mixerHandle.Free();
        }
    }

    /// <summary>
    /// The sound library of Linux writes its own errors to standard error while it looks for a card, eight lines on a machine
    /// without one; the one line above says all that matters.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(AlsaLibrary, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsaError);
        }
    }

    // The library's handler takes further arguments for its format, which this one never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    // Runs on the device's thread, so a slow frame causes no gap in the music.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left + (left % Channels), SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
