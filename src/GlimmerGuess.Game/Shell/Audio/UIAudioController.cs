/*
 * Plays effects and music through two separate sources, both created on first use. Effects go
 * through audio_playOneShot, which checks the sound switch, and taps add ButtonFeedback to them.
 * Track changes go through MusicFader, whose newest fade cancels the one before it together with
 * the step that was to follow. OnEnable subscribes to AudioManager's events, so flipping a switch
 * stops or restarts playback here. Awake loads the switches, and Start picks this launch's menu
 * track.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Plays the interface's sounds and the background music.</summary>
public sealed class UIAudioController : Singleton<UIAudioController>
{
    private const string MenuTrackKey = "MainMenuBGSound";

    private static readonly string[] MainMenuBG = ["Music/menu_1", "Music/menu_2"];
    private static readonly string[] GameplayBGMusic = ["Music/level_1", "Music/level_2"];

    /// <summary>The source of effects.</summary>
    public AudioSource thisAudioSource => field ??= Node.Add(new AudioSource());

    /// <summary>The source of music.</summary>
    public AudioSource BGAudioSource => field ??= Node.Add(new Node("Music")).Add(new AudioSource { Loop = true });

    /// <summary>
    /// Start flips the stored flag, so this index is settled for the launch only after Start. With
    /// no key stored, the fallback 1 becomes 0 and the first launch uses menu_1; the next turns 0
    /// into 1 and uses menu_2.
    /// </summary>
    private static int MenuTrack => Prefs.GetFlag(MenuTrackKey) ? 1 : 0;

    private MusicFader Music => field ??= new MusicFader(BGAudioSource);

    private Node? SelectedButton => (Stage.Input.Selected as Button)?.Node;

    public void OnButtonTap()
    {
        thisAudioSource.audio_playOneShot(Sounds.Tap);
        ButtonFeedback.LeaveBreadcrumb(SelectedButton, includeLetters: true);
        ButtonFeedback.PlayButtonClickAnimation(SelectedButton);
    }

    /// <summary>A tap with a sound of the caller's choice, or none, and no breadcrumb.</summary>
    public void OnButtonTap(bool playsSound, AudioClip? swapClip = null)
    {
        thisAudioSource.audio_playOneShot(playsSound ? swapClip ?? Sounds.Tap : null);
        ButtonFeedback.PlayButtonClickAnimation(SelectedButton);
    }

    public void PlayButtonCloseSound() => OnButtonTap(playsSound: true, Sounds.Close);

    public void OnPlayAudioOneShot(AudioClip? clip)
    {
        thisAudioSource.audio_playOneShot(clip);
        ButtonFeedback.LeaveBreadcrumb(SelectedButton, includeLetters: false);
    }

    public void OnPlayAudioOneShot(AudioClip? clip, float delay)
    {
        // Checked here so that nothing is scheduled while effects are off. audio_playOneShot
        // checks again after the delay, so a switch turned off meanwhile still silences the clip.
        if (AudioManager.SoundStatus)
        {
            Run(PlayAfter(clip, delay));
        }
    }

    /// <summary>Plays a clip as the source's own. Despite its name it follows the effects switch.</summary>
    public void PlayMusicClip(AudioSource source, AudioClip? clip)
    {
        if (AudioManager.SoundStatus && clip is not null)
        {
            source.audio_play(clip);
        }
    }

    public AudioClip? IsReplacedAudioAvailable(AudioClip? clip) => AudioReplaceManager.Replace(clip);

    public void SetSoundVolume(float volume) => BGAudioSource.Volume = thisAudioSource.Volume = volume;

    public void EnableBGSoundForMainMenu()
    {
        ClearLoopingEffect();
        // This reads the stored switch, while ChangeTo reads the live one, so both must be on for
        // the track to change.
        if (AudioManager.IsStoredOn(AudioManager.MusicKey))
        {
            Music.ChangeTo(MainMenuBG[MenuTrack], loops: true, dipsFirst: BGAudioSource.IsPlaying);
        }
    }

    public void EnableBGSoundForGamePlay(int track)
    {
        ClearLoopingEffect();
        // Dips whenever the music source holds a clip, even a stopped one, so the new track then
        // starts a second later. Only a source without a clip starts at once.
        Music.ChangeTo(GameplayBGMusic[track], loops: true, dipsFirst: BGAudioSource.Clip is not null);
    }

    public void EnableBGSoundForLevelComplete() => Music.ChangeTo("Music/level_complete", loops: false, dipsFirst: BGAudioSource.IsPlaying);

    /// <summary>Plays the menu track that this launch did not start with.</summary>
    public void EnableBGSoundForUI()
    {
        if (AudioManager.MusicStatus)
        {
            // Starting this fade also cancels a track change still waiting for its dip, which
            // would otherwise replace the track started below.
            Music.FadeTo(1, 1.5f);
            BGAudioSource.audio_play(Assets.Clip(MainMenuBG[1 - MenuTrack]));
        }
    }

    public void EnableBGSoundForUI(AudioClip clip, bool isOneShot, bool fromPlayer)
    {
        // Music that is already playing is left alone, so this only fills silence.
        if (!AudioManager.MusicStatus || BGAudioSource.IsPlaying)
        {
            return;
        }

        Music.RiseFromDip(2.5f);
        // Needed by the looping branch, as audio_play without an argument plays the source's own
        // clip.
        BGAudioSource.Clip = clip;
        if (isOneShot)
        {
            // With fromPlayer set, the clip is heard even while the sound switch is off.
            BGAudioSource.audio_playOneShot(clip, fromPlayer);
        }
        else
        {
            BGAudioSource.audio_play();
        }
    }

    public void DisableBGSoundForUI(bool fade)
    {
        if (!fade)
        {
            BGAudioSource.Stop();
        }
        else if (BGAudioSource.IsPlaying)
        {
            // The stop hangs on the fade, so music started through another fade within these 2.5 s
            // is not cut off.
            Music.FadeTo(0, 2.5f).Then(BGAudioSource.Stop);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // After base.Awake this instance may be destroyed, and then it must neither reload the
        // switches nor be kept across scenes.
        if (IsDestroyed)
        {
            return;
        }

        AudioManager.initAudioStatus();
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        Listen(AudioManager.OnMusicStatusChangedEvent, OnMusicStatusChanged);
        Listen(AudioManager.OnSoundStatusChangedEvent, OnSoundStatusChanged);
    }

    /// <summary>The two menu tracks take turns from launch to launch.</summary>
    protected override void Start() => Prefs.SetFlag(MenuTrackKey, Prefs.GetInt(MenuTrackKey, fallback: 1) == 0);

    private void ClearLoopingEffect()
    {
        // One-shots do not set Clip, so a clip here was played as the source's own and may be
        // looping.
        if (thisAudioSource.Clip is not null)
        {
            (thisAudioSource.Clip, thisAudioSource.Loop) = (null, false);
        }
    }

    private IEnumerator<Wait> PlayAfter(AudioClip? clip, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        thisAudioSource.audio_playOneShot(clip);
    }

    /// <summary>
    /// Off stops the music at once. On restarts the level's own music if a level screen exists, or
    /// else a menu track. Music also returns this way after a video, because StopSoundWhenPlayVideo
    /// raises the same event.
    /// </summary>
    private void OnMusicStatusChanged(bool isOn)
    {
        if (!isOn)
        {
            DisableBGSoundForUI(fade: false);
        }
        else if (Instances<StackManager>.Current?.LevelScreen is { } level)
        {
            level.SetGameplaySound();
        }
        else
        {
            EnableBGSoundForUI();
        }
    }

    private void OnSoundStatusChanged(bool isOn)
    {
        if (!isOn)
        {
            // Cuts off an effect that is still sounding; the switch alone only holds back new
            // ones.
            thisAudioSource.Stop();
        }
    }
}
