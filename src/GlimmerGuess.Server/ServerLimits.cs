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

    /// <summary>The most connections of all addresses at once, where the process may open files enough.</summary>
    public const int MostConnections = 20_000;

    // The runtime, the log and the listening socket hold about 200 descriptors of their own on a machine of 15 cores, and a refused
    // connection holds one until its close: a tenth of the limit, and never fewer than this, stays free for them.
    private const int LeastReserve = 768;

    /// <summary>
    /// The connections of all addresses at once: what the descriptor limit at start leaves once the reserve is set aside, so that the
    /// door refuses before the process runs out of them.
    /// </summary>
    public int Connections { get; init; } = ConnectionsFor(DescriptorLimit.Current());

    /// <summary>The total that a descriptor limit allows; <see cref="MostConnections"/> where there is no limit.</summary>
    public static int ConnectionsFor(long? descriptors) =>
        descriptors is not { } limit
            ? MostConnections
            : (int)Math.Clamp(Math.Max(limit - Math.Max(LeastReserve, limit / 10), limit / 2), 1, MostConnections);

    /// <summary>From the accept to the end of the request's headers.</summary>
    public TimeSpan RequestHeaders { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>From the WebSocket's opening to the hub's handshake; a game sends it at once.</summary>
    public TimeSpan Handshake { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A WebSocket that the server closes waits this long for the client's answer to its close.</summary>
    public TimeSpan Close { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>A connection that waits for its first request, or for its next one after a time query.</summary>
    public TimeSpan KeepAlive { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The longest a socket can stay open without reaching the rooms, whose own silence rule ends it after that.</summary>
    public int SocketLifetimeSeconds => (int)Math.Ceiling((KeepAlive + RequestHeaders + Handshake + Close).TotalSeconds) + 1;
}
