namespace GlimmerGuess.Game.Core;

public static partial class ExtentionMenthods
{
    public static void audio_playOneShot(this AudioSource source, AudioClip? clip, bool fromPlayer = false)
    {
        if (AudioManager.SoundStatus || fromPlayer)
        {
            source.PlayOneShot(AudioReplaceManager.Replace(clip));
        }
    }

    public static void audio_playOneShot(this Node? node, AudioClip? clip) => node?.audioSource()?.audio_playOneShot(clip);

    /// <summary>Plays the clip, or else the source's own, whatever the switches say.</summary>
    public static void audio_play(this AudioSource source, AudioClip? clip = null) => source.audio_playDelayed(0, clip);

    /// <summary>Plays on a node's source, whatever the switches say.</summary>
    public static void audio_play(this Transform transform, AudioClip? clip = null) => transform.audioSource()?.audio_play(clip);

    /// <summary>Plays on a node's source while music is on.</summary>
    public static void audio_play(this Node? node, AudioClip? clip = null)
    {
        if (AudioManager.MusicStatus)
        {
            node?.audioSource()?.audio_play(clip);
        }
    }

    public static void audio_playDelayed(this AudioSource source, float delay, AudioClip? clip = null)
    {
        source.Clip = AudioReplaceManager.Replace(clip ?? source.Clip);
        source.Play(delay);
    }

    public static AudioSource? audioSource(this Transform transform) => (transform as Node)?.Find<AudioSource>();
}
