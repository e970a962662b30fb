namespace GlimmerGuess.Game.Shell;

/// <summary>Holds the sounds that a designer has downloaded to try in place of the packaged ones.</summary>
public sealed class AudioReplaceManager : Singleton<AudioReplaceManager>
{
    public Dictionary<string, AudioClip> Replacements { get; } = [];

    /// <summary>The replacement that bears the clip's name, or else the clip itself.</summary>
    public static AudioClip? Replace(AudioClip? clip) =>
        clip is null ? null : Instances<AudioReplaceManager>.Current?.Replacements.GetValueOrDefault(clip.Name) ?? clip;
}
