namespace GlimmerGuess.Adapters.Local;

/// <summary>What the stand-ins for the ad network and its consent platform pretend.</summary>
public sealed class SampleAdsSettings
{
    /// <summary>When false, every request finds no ad.</summary>
    public bool Fills { get; set; } = true;

    /// <summary>The player is in a region where ads need consent.</summary>
    public bool ConsentRequired { get; set; }
}
