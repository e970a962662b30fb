namespace GlimmerGuess.Adapters.Local;

/// <summary>What the sample share sheet reports.</summary>
public sealed class SharingSettings
{
    /// <summary>The packages of the messenger apps that count as installed, separated by commas.</summary>
    public string InstalledApps { get; set; } = "";
}
