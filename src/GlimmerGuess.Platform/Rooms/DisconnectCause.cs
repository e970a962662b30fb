namespace GlimmerGuess.Platform;

public enum DisconnectCause
{
    ByClient,
    Unreachable,
    Timeout,
    ByServer,
}
