namespace GlimmerGuess.Platform;

public enum DisconnectCause
{
    ByClient,
    Unreachable,
    Timeout,
    ByServer,

    /// <summary>The server turned the connection away at its door, as it holds all the connections it can.</summary>
    ServerBusy,
}
