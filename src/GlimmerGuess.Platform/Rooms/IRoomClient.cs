namespace GlimmerGuess.Platform;

/// <summary>
/// The connection to the match rooms. Requests that do not fit the current state are ignored. Property values and call payloads
/// are <c>bool</c>, <c>byte</c>, <c>int</c>, <c>float</c>, <c>double</c>, <c>string</c> or <c>byte[]</c>, and keep their type.
/// </summary>
public interface IRoomClient
{
    RoomClientState State { get; }

    bool IsReady => State is RoomClientState.Connected or RoomClientState.InRoom;

    /// <summary>The local player's name and properties travel with the next join.</summary>
    RoomPlayer LocalPlayer { get; }

    RoomView? Room { get; }

    /// <summary>Seconds since the server started, the same for every client; 0 before the first connection.</summary>
    double SharedClock { get; }

    /// <summary>Changes about once a second while the server answers.</summary>
    int LastAcknowledgement { get; }

    /// <summary>How long the connection is kept up while the game runs no frames.</summary>
    TimeSpan KeepAliveInBackground { get; set; }

    void AddListener(IRoomListener listener);

    void RemoveListener(IRoomListener listener);

    void Connect();

    /// <summary>Gives up the seat, if any, and closes the connection.</summary>
    void Disconnect();

    /// <summary>Returns to the seat that a lost connection left behind.</summary>
    void ReconnectAndRejoin();

    void JoinLobby(string lobby);

    /// <summary>Takes a seat in the fullest open room that meets <paramref name="filter"/>, such as "C0=0 AND C1=2".</summary>
    void JoinRandomRoom(string lobby, string filter, int seats);

    void JoinRoom(string name);

    /// <summary>Straight after a failed random join, this takes a suitable room that has appeared since, if there is one.</summary>
    void CreateRoom(string name, RoomOptions options);

    void LeaveRoom();

    /// <summary>Admits nobody new; a held seat can still be rejoined.</summary>
    void CloseRoom();

    /// <summary>Merges <paramref name="changes"/> into the room's table. Every player, the writer too, hears of it.</summary>
    void SetRoomProperties(IReadOnlyDictionary<string, object> changes);

    /// <summary>Sends a call to the other players at once. A buffered call also reaches those who join or rejoin later.</summary>
    void Call(string method, object payload, bool buffered);

    void RemoveBufferedCalls();
}
