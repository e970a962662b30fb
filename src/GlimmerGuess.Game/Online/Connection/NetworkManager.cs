/*
 * Drives the online side of a match, from connecting to leaving the room. Calls such as Connect
 * and StartMatchMaking start the work, and the room client answers later through the IRoomListener
 * methods, which update the state here and in GameController and then raise a notification for the
 * screens. A search first waits until the client is ready, then tries random rooms, and finally
 * opens a room of its own. Connecting and searching each run as one routine, which a new request
 * replaces and Disconnect stops.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Connects to the match rooms, finds or makes a room for two, and reports what happens there to the screens.</summary>
public sealed class NetworkManager : PhotonSingleton<NetworkManager>, IRoomListener
{
    public const byte MaxPlayersPerRoom = 2;
    public const int MaxRetriesToConnect = 3;

    public static readonly Notification<PhotonResponses> OnPhotonResponse = new();
    public static readonly Notification<DisconnectCause> OnPhotonDisconnected = new();
    public static readonly Notification OnPhotonFriendsDataFetched = new();

    private const string Lobby = "UserGameMode";
    /// <summary>
    /// Has to agree with the properties that OnJoinRandomFailed gives a new room: C1 there is
    /// MaxPlayersPerRoom, so changing that constant alone would hide new rooms from this search.
    /// </summary>
    private const string Filter = "C0=0 AND C1=2";
    private const int UserLevel = 1;

    /// <summary>
    /// The held seat is why a dropped opponent can still count towards a full room in
    /// OnPlayerLeftRoom.
    /// </summary>
    private static readonly RoomOptions Seating = new() { Seats = MaxPlayersPerRoom, SeatHold = TimeSpan.FromMinutes(1) };

    private RankBand band;
    /// <summary>
    /// Random joins that failed since a room was last entered; only OnJoinedRoom sets it back to 0.
    /// </summary>
    private int currentRetryCount;
    private Routine? connecting;
    private Routine? matchmaking;

    public enum PhotonResponses
    {
        OnConnectedToMaster,
        OnDisconnectedFromPhoton,
        OnPhotonRandomJoinFailed,
        OnJoinedLobby,
        OnJoinedRoom,
        OnJoinRoomFailed,
        OnRoomLeft,
        OnPhotonPlayerConnected,
        OnPhotonPlayerDisconnected,
        OnWaitingForOtherPlayer,
        ShowLoadingbar,
        DisableLoadingbar,
    }

    public IReadOnlyList<RoomFriend> friendList { get; private set; } = [];

    public bool isJoiningLobby { get; private set; }

    /// <summary>Why the last connection ended, so that a screen can tell a busy server from a lost network.</summary>
    public DisconnectCause LastDisconnectCause { get; private set; }

    public static bool isConnecting => Rooms.State == RoomClientState.Connecting;

    public static bool IsConnected => Device.IsOnline && Rooms.IsReady && !Rooms.LocalPlayer.IsInactive;

    public static Dictionary<string, object> PlayerProps => Rooms.LocalPlayer.Properties;

    /// <summary>
    /// Rolls a new number on each read, so keep the result if the name is needed twice.
    /// </summary>
    public static string NewRoomName => $"Room_{Dice.Range(10_000, 200_000).ToText()}";

    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// Stopping the earlier routine means that two quick calls during a hang-up lead to one
    /// connection attempt, not two.
    /// </summary>
    public static void Connect()
    {
        Instance.connecting?.Stop();
        Instance.connecting = Instance.Run(ConnectOnceFree());
    }

    public void StartMatchMaking()
    {
        matchmaking?.Stop();
        matchmaking = Run(MatchMaking());
    }

    /// <summary>
    /// Adjusts the band, but the request itself is the same for either argument.
    /// </summary>
    public void JoinRoom(bool joinToAll)
    {
        band = joinToAll ? band.Everyone() : band.Clamped();
        Rooms.JoinRandomRoom(Lobby, Filter, MaxPlayersPerRoom);
    }

    public void JoinLobby()
    {
        isJoiningLobby = true;
        Rooms.JoinLobby(Lobby);
    }

    public void JoinFriendRoom(string roomName)
    {
        SetUserDataInPhoton();
        Rooms.JoinRoom(roomName);
    }

    /// <summary>
    /// The room's name is the two ids joined in this order: "12" and "34" give "1234". The friend
    /// must pass exactly that to JoinFriendRoom, since the hidden room is not offered to random
    /// searches.
    /// </summary>
    public void CreateRoomWithFriend(string ownId, string friendId)
    {
        SetUserDataInPhoton();
        Rooms.CreateRoom(ownId + friendId, Seating with { IsVisible = false });
    }

    public void SetUserDataInPhoton() => PlayerProperties.Write(PlayerProps);

    public void ClearRoomDataAndDisconnect(bool isDisconnect)
    {
        // The levels are wiped from the room itself, so this has to happen while still inside it,
        // before any disconnect.
        if (Rooms.Room is not null)
        {
            UserProfile.Instance.MultiPlayerCsvFileParameterbytesList.Clear();
            UserProfile.Instance.ReleaseAllMemeory();
            MatchRoom.WipeLevels();
        }

        if (isDisconnect)
        {
            Disconnect();
        }
    }

    /// <summary>Hangs up, and forgets a connection or a search that was still waiting its turn.</summary>
    public void Disconnect()
    {
        // Left running, ConnectOnceFree would see the hang-up finish and connect again.
        connecting?.Stop();
        matchmaking?.Stop();
        Rooms.Disconnect();
    }

    /// <summary>Walks out of a running match, which the opponent then wins.</summary>
    public void AbandonMatch()
    {
        // Comes before leaving, while the client still belongs to the room that holds the calls.
        Rooms.RemoveBufferedCalls();
        Rooms.LeaveRoom();
    }

    public void ResetForNewMatch() => (Hub.OtherPlayerName, Hub.isOtherPlayerConnected) = ("", false);

    void IRoomListener.OnConnectedToMaster()
    {
        Rooms.LocalPlayer.NickName = PlayerProperties.DisplayName;
        OnPhotonResponse.Raise(PhotonResponses.OnConnectedToMaster);
    }

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        // Stored before the notifications go out, so that a handler of either one reads the new
        // cause.
        LastDisconnectCause = cause;
        OnPhotonDisconnected.Raise(cause);
        OnPhotonResponse.Raise(PhotonResponses.OnDisconnectedFromPhoton);
    }

    void IRoomListener.OnJoinedLobby()
    {
        OnPhotonResponse.Raise(PhotonResponses.OnJoinedLobby);
        isJoiningLobby = false;
    }

    void IRoomListener.OnFriendListUpdate(IReadOnlyList<RoomFriend> friends)
    {
        friendList = friends;
        OnPhotonFriendsDataFetched.Raise();
    }

    /// <summary>
    /// Failures 1 and 2 widen the band and search again, failure 3 searches with the full band, and
    /// failure 4 creates a room. OnJoinRoomFailed is raised each time, even though another attempt
    /// is already under way, so a listener must not take it as the end of the search.
    /// </summary>
    void IRoomListener.OnJoinRandomFailed()
    {
        if (++currentRetryCount <= MaxRetriesToConnect)
        {
            band = band.Widened();
            JoinRoom(joinToAll: currentRetryCount == MaxRetriesToConnect);
        }
        else
        {
            var properties = new Dictionary<string, object> { ["C0"] = 0, ["C1"] = MaxPlayersPerRoom };
            // LobbyKeys makes the properties visible in the lobby; without them the filter of
            // another player's search could not match this room.
            Rooms.CreateRoom(NewRoomName, Seating with { Lobby = Lobby, Properties = properties, LobbyKeys = [.. properties.Keys] });
        }

        OnPhotonResponse.Raise(PhotonResponses.OnJoinRoomFailed);
    }

    /// <summary>
    /// Only the client that made the room gets this call, so one side alone publishes the levels.
    /// </summary>
    void IRoomListener.OnCreatedRoom() => MatchRoom.PublishLevels();

    void IRoomListener.OnJoinedRoom()
    {
        currentRetryCount = 0;
        // A master other than the local player is an opponent who was there first. Whoever created
        // the room is its master, and meets the opponent in OnPlayerEnteredRoom instead.
        if (Rooms.Room?.Master is { } master && master != Rooms.LocalPlayer)
        {
            Meet(master);
        }

        OnPhotonResponse.Raise(PhotonResponses.OnJoinedRoom);
    }

    void IRoomListener.OnLeftRoom() => OnPhotonResponse.Raise(PhotonResponses.OnRoomLeft);

    void IRoomListener.OnPlayerEnteredRoom(RoomPlayer player)
    {
        Meet(player);
        OnPhotonResponse.Raise(PhotonResponses.OnPhotonPlayerConnected);
    }

    void IRoomListener.OnPlayerLeftRoom(RoomPlayer player)
    {
        (Hub.OtherPlayerName, Hub.isOtherPlayerConnected) = (player.NickName, false);

        // A dropped opponent is still listed and may come back, unless it had already left the game for something else.
        if (!MatchRoom.IsFull || Hub.isOtherPlayerGamePause)
        {
            OnPhotonResponse.Raise(PhotonResponses.OnPhotonPlayerDisconnected);
        }
    }

    protected override void OnEnable()
    {
        // Registers this object with the room client; without it none of the listener methods
        // would be called.
        base.OnEnable();
        Rooms.KeepAliveInBackground = TimeSpan.FromSeconds(60);
    }

    private static void Meet(RoomPlayer opponent) =>
        (Hub.otherPlayer, Hub.OtherPlayerName, Hub.isOtherPlayerConnected) = (opponent, opponent.NickName, true);

    private static IEnumerator<Wait> ConnectOnceFree()
    {
        while (Rooms.State == RoomClientState.Disconnecting)
        {
            yield return Wait.Frame;
        }

        Rooms.Connect();
    }

    private IEnumerator<Wait> MatchMaking()
    {
        // Rank 25 widens by 5 up and 3 down, so level 1 gives -2 to 6, which JoinRoom clamps to 1
        // to 6.
        band = RankBand.Around(UserLevel, UserProfile.Instance.GetUserRank());
        SetUserDataInPhoton();
        yield return Wait.Until(() => Rooms.IsReady);
        // The wait can outlast the search screen; without it no room is joined.
        if (opponentFindScreen.instance is not null)
        {
            JoinRoom(joinToAll: false);
        }
    }
}
