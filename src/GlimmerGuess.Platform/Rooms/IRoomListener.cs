namespace GlimmerGuess.Platform;

/// <summary>Hears, on the main thread, what happens to an <see cref="IRoomClient"/>. Implement only what matters.</summary>
public interface IRoomListener
{
    void OnConnectedToMaster() { }

    void OnDisconnected(DisconnectCause cause) { }

    void OnJoinedLobby() { }

    /// <summary>Comes just before <see cref="OnJoinedRoom"/> for the player who made the room.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnJoinRandomFailed() { }

    void OnLeftRoom() { }

    void OnPlayerEnteredRoom(RoomPlayer player) { }

    /// <summary>A dropped player is reported twice: at the drop, while still listed, and when the seat expires.</summary>
    void OnPlayerLeftRoom(RoomPlayer player) { }

    /// <summary><paramref name="changed"/> is a fresh table that the listener may keep and alter.</summary>
    void OnRoomPropertiesUpdate(Dictionary<string, object> changed) { }

    void OnFriendListUpdate(IReadOnlyList<RoomFriend> friends) { }

    void OnRemoteCall(RoomPlayer sender, string method, object payload) { }
}
