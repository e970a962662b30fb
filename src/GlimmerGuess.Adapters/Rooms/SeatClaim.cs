using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>What a client keeps about its seat, enough to return to it with no buffered call lost or doubled.</summary>
internal sealed class SeatClaim(RoomEvent.Joined joined, RoomPlayer localPlayer)
{
    // All of them go out together at a rejoin, which must stay under the server's rate.
    private const int MaxUnconfirmed = RoomLimits.MessageBurst / 2;

    private readonly List<RoomRequest.Call> unconfirmed = [];
    private int lastNumber;

    public RoomView Room { get; } = new(joined.Room);

    public int LastHeard { get; set; }

    public IReadOnlyList<RoomRequest.Call> Unconfirmed => [.. unconfirmed];

    public RoomRequest.Rejoin Rejoin() => new(joined.Room, joined.Secret, LastHeard);

    public RoomRequest.Call NextCall(string method, object payload, bool buffered)
    {
        var call = new RoomRequest.Call(++lastNumber, method, payload, buffered);
        if (buffered && unconfirmed.Count < MaxUnconfirmed)
        {
            unconfirmed.Add(call);
        }

        return call;
    }

    public void Confirm(int number) => unconfirmed.RemoveAll(call => call.Number <= number);

    /// <summary>Takes the server's picture of the room, keeping the player objects that the game already holds.</summary>
    public void Refresh(RoomEvent.Joined state)
    {
        localPlayer.Seat = state.Seat;
        Room.MasterSeat = state.MasterSeat;
        Room.Players.RemoveAll(player => !state.Players.Any(seated => seated.Seat == player.Seat));
        Array.ForEach(state.Players, seated => Seat(seated));
        Merge(state.Properties);
    }

    public RoomPlayer Seat(SeatedPlayer seated)
    {
        if (Room.Find(seated.Seat) is not { } player)
        {
            player = seated.Seat == localPlayer.Seat
                ? localPlayer
                : new RoomPlayer { Seat = seated.Seat, NickName = seated.Card.NickName, Properties = seated.Card.Properties };
            Room.Players.Add(player);
        }

        player.IsInactive = seated.IsInactive;
        return player;
    }

    public RoomPlayer? Unseat(RoomEvent.PlayerLeft left)
    {
        Room.MasterSeat = left.MasterSeat;
        var player = Room.Find(left.Seat);
        player?.IsInactive = true;
        Room.Players.RemoveAll(each => each == player && !left.IsSeatHeld);
        return player;
    }

    public void Merge(Dictionary<string, object> changes)
    {
        foreach (var (key, value) in changes)
        {
            Room.Properties[key] = value;
        }
    }
}
