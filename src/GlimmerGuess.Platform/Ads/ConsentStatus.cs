namespace GlimmerGuess.Platform;

/// <summary>Where the player stands with the consent that some regions require for ads.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
