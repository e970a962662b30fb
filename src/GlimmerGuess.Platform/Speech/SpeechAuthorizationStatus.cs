namespace GlimmerGuess.Platform;

/// <summary>Whether the system lets the game use its recognizer.</summary>
public enum SpeechAuthorizationStatus
{
    Authorized,
    Denied,
    NotDetermined,
    Restricted,
}
