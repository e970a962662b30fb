using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Shell;

/// <summary>What only the people who make the game switch on.</summary>
public sealed class DevelopmentSettings
{
    /// <summary>Makes this a development build, in which the menu offers the sound replacement tool.</summary>
    public bool Enabled { get; set; }

    /// <summary>The folder on a test server under which the game's own folder of replacement sounds lies.</summary>
    [WebAddress]
    public string SoundServer { get; set; } = "";
}
