/*
 * Keeps the sound, music and vibration switches in memory, stores them in Prefs and notifies
 * listeners. The setters share Set, which updates the value and stores it before raising the
 * event, so a listener already reads the new state. initAudioStatus loads the stored choices
 * through those same setters. StopSoundWhenPlayVideo changes only the values in memory, so during
 * a video they can differ from the stored ones.
 */
namespace Brackenloft.Controllers;

/// <summary>The player's sound, music and vibration switches.</summary>
public static class AudioManager
{
    public const string MusicKey = "isMusicEnabled";
    public const string SoundKey = "isSoundEnabled";
    public const string VibrateKey = "isVibrateEnabled";

    public static readonly Notification<bool> OnSoundStatusChangedEvent = new();
    public static readonly Notification<bool> OnMusicStatusChangedEvent = new();
    public static readonly Notification<bool> OnVibrateStatusChangedEvent = new();

    private static readonly PerGame<bool> Sound = new(true);
    private static readonly PerGame<bool> Music = new(true);
    private static readonly PerGame<bool> Vibrate = new(false);

    public static bool SoundStatus => Sound.Value;

    public static bool MusicStatus => Music.Value;

    public static bool VibrateStatus => Vibrate.Value;

    public static bool isSoundEnabled => SoundStatus;

    public static bool isMusicEnabled => MusicStatus;

    public static bool isVibrateEnabled => VibrateStatus;

    public static void initAudioStatus()
    {
        // Going through the setters writes a default for a missing key and raises the event even
        // when the value is unchanged.
        SetSoundStatus(IsStoredOn(SoundKey));
        SetMusicStatus(IsStoredOn(MusicKey));
        // Vibration starts off: a missing key reads as 1, which IsStoredOn takes for off.
        SetVibrateStatus(IsStoredOn(VibrateKey, byDefault: false));
    }

    public static void SetSoundStatus(bool isOn) => Set(Sound, SoundKey, OnSoundStatusChangedEvent, isOn);

    public static void SetMusicStatus(bool isOn) => Set(Music, MusicKey, OnMusicStatusChangedEvent, isOn);

    public static void SetVibrateStatus(bool isOn) => Set(Vibrate, VibrateKey, OnVibrateStatusChangedEvent, isOn);

    public static void ToggleSoundStatus() => SetSoundStatus(!SoundStatus);

    public static void ToggleMusicStatus() => SetMusicStatus(!MusicStatus);

    public static void ToggleVibrateStatus() => SetVibrateStatus(!VibrateStatus);

    /// <summary>Silences the game for a video (false) without storing that, and restores the stored switches afterwards (true).</summary>
    public static void StopSoundWhenPlayVideo(bool isPlaySound)
    {
        // False turns both switches off whatever is stored; true brings back only those stored as
        // on. Both are set before either event is raised, so no listener sees one restored and the
        // other not.
        Music.Value = isPlaySound && IsStoredOn(MusicKey);
        Sound.Value = isPlaySound && IsStoredOn(SoundKey);
        UIAudioController.Instance.SetSoundVolume(isPlaySound ? 1 : 0);
        OnMusicStatusChangedEvent.Raise(MusicStatus);
        OnSoundStatusChangedEvent.Raise(SoundStatus);
    }

    /// <summary>The stored value is the inverse of the switch: 1 means off.</summary>
    internal static bool IsStoredOn(string key, bool byDefault = true) => Prefs.GetInt(key, byDefault ? 0 : 1) == 0;

    private static void Set(PerGame<bool> state, string key, Notification<bool> changed, bool isOn)
    {
        state.Value = isOn;
        // Inverted to match IsStoredOn, for which a missing key, read as 0, means on.
        Prefs.SetFlag(key, !isOn);
        changed.Raise(isOn);
    }
}
