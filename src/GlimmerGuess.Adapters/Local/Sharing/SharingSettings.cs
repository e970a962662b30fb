using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>What the sample share sheet reports.</summary>
public sealed class SharingSettings
{
    /// <summary>The packages of the messenger apps that count as installed, separated by commas.</summary>
    [Matches(@"(\s*[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\s*(,\s*[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\s*)*)?", "package ids separated by commas")]
    public string InstalledApps { get; set; } = "";
}
