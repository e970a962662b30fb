namespace GlimmerGuess.Server;

/// <summary>
/// What the server admits before the rooms' own rules apply. The connection counts run from the moment a connection is accepted,
/// before any request or handshake, so a socket that never says a word holds a place like any other until its timeout ends it.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>Far above the games of one household, and far below what hurts the server.</summary>
    public const int DefaultPerAddress = 64;

    /// <summary>The connections one address may hold at once, and the seats its dropped connections may leave held; 0 for any number.</summary>
    public int PerAddress { get; init; } = DefaultPerAddress;

    /// <summary>The connections of all addresses at once.</summary>
    public int Connections { get; init; } = 20_000;

    /// <summary>From the accept to the end of the request's headers.</summary>
    public TimeSpan RequestHeaders { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>From the WebSocket's opening to the hub's handshake; a game sends it at once.</summary>
    public TimeSpan Handshake { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A WebSocket that the server closes waits this long for the client's answer to its close.</summary>
    public TimeSpan Close { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>A connection that waits for its first request, or for its next one after a time query.</summary>
    public TimeSpan KeepAlive { get; init; } = TimeSpan.FromSeconds(5);
}
