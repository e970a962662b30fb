using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Content;

/// <summary>Where the people who make levels keep their drafts.</summary>
public sealed class CreatorSettings
{
    /// <summary>The address of their server on the local network.</summary>
    [WebAddress]
    public string TestServer { get; set; } = "";
}
