namespace GlimmerGuess.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it. It falls silent when its node is hidden.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => main is { IsOver: false, IsPaused: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        main?.IsOver = true;
        main = Start(Clip, isOneShot: false, delay);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip, isOneShot: true, delay: 0);

    public void Pause() => Stage.Mixer.ForEachOf(this, voice => voice.IsPaused = true);

    public void Resume() => Stage.Mixer.ForEachOf(this, voice => voice.IsPaused = false);

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop() => Stage.Mixer.ForEachOf(this, voice => voice.IsOver = true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnCloned() => main = null;

    private Voice? Start(AudioClip? clip, bool isOneShot, float delay) =>
        clip is { Frames: > 0 } && Enabled && Node.IsShown ? Stage.Mixer.Start(new Voice(this, clip, isOneShot, delay)) : null;
}
