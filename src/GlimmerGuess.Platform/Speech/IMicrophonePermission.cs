namespace GlimmerGuess.Platform;

/// <summary>The system's consent to recording.</summary>
public interface IMicrophonePermission
{
    bool IsHeld { get; }

    void Request(Action<PermissionOutcome> answered);

    /// <summary>Asks for the microphone itself, and answers whether the game may use it.</summary>
    void RequestAccess(Action<bool> answered);
}
