namespace GlimmerGuess.Game.Shell;

/// <summary>Changes the music through a dip in its volume.</summary>
internal sealed class MusicFader(AudioSource source)
{
    private const float DipVolume = 0.3f;
    private const float ChangeSeconds = 1;

    public void ChangeTo(string track, bool loops, bool dipsFirst)
    {
        if (!AudioManager.MusicStatus)
        {
            return;
        }

        if (dipsFirst)
        {
            // Through the guard again, as the player may switch the music off during the dip.
            FadeTo(DipVolume, ChangeSeconds).Then(() => ChangeTo(track, loops, dipsFirst: false));
            return;
        }

        RiseFromDip(ChangeSeconds);
        source.Loop = loops;
        source.audio_play(Assets.Clip(track));
    }

    public void RiseFromDip(float seconds)
    {
        source.Volume = DipVolume;
        FadeTo(1, seconds);
    }

    /// <summary>Replaces any running fade, and with it the change that was to follow it.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        source.Node.KillTweens();
        return source.Node.Animate(source.Volume, volume, seconds, value => source.Volume = value);
    }
}
