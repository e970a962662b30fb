namespace GlimmerGuess.Platform;

/// <summary>The player's answer to a request for a permission.</summary>
public enum PermissionOutcome
{
    Granted,
    Denied,
    DeniedForGood,
}
