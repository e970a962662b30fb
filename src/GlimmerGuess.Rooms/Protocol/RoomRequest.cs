using MessagePack;

namespace GlimmerGuess.Rooms;

/// <summary>
/// A message from a client. None names the room it acts on: a connection can only touch the room it sits in. Its whole numbers
/// are read from any form that holds them.
/// </summary>
[Union(0, typeof(Ping))]
[Union(1, typeof(JoinRandom))]
[Union(2, typeof(JoinNamed))]
[Union(3, typeof(Create))]
[Union(4, typeof(Rejoin))]
[Union(5, typeof(Leave))]
[Union(6, typeof(Close))]
[Union(7, typeof(SetProperties))]
[Union(8, typeof(Call))]
[Union(9, typeof(DropCalls))]
public abstract record RoomRequest
{
    /// <summary>Whether every field is present and within <see cref="RoomLimits"/>.</summary>
    public virtual bool IsWellFormed() => true;

    [MessagePackObject(true)]
    public sealed record Ping : RoomRequest;

    [MessagePackObject(true)]
    public sealed record JoinRandom(
        PlayerCard Player,
        string Lobby,
        string Filter,
        [property: MessagePackFormatter(typeof(WholeNumberFormatter))] int Seats) : RoomRequest
    {
        public override bool IsWellFormed() => PlayerCard.IsWellFormed(Player) && RoomLimits.IsName(Lobby) && RoomLimits.IsName(Filter);
    }

    [MessagePackObject(true)]
    public sealed record JoinNamed(PlayerCard Player, string Room) : RoomRequest
    {
        public override bool IsWellFormed() => PlayerCard.IsWellFormed(Player) && RoomLimits.IsName(Room);
    }

    [MessagePackObject(true)]
    public sealed record Create(
        PlayerCard Player,
        string Room,
        string Lobby,
        [property: MessagePackFormatter(typeof(WholeNumberFormatter))] int Seats,
        bool IsVisible,
        [property: MessagePackFormatter(typeof(WholeTicksFormatter))] TimeSpan SeatHold,
        Dictionary<string, object> Properties,
        string[] LobbyKeys) : RoomRequest
    {
        public override bool IsWellFormed() =>
            PlayerCard.IsWellFormed(Player) && RoomLimits.IsName(Room) && RoomLimits.IsName(Lobby)
            && RoomLimits.IsTable(Properties, RoomLimits.RoomTableBytes)
            && Seats is > 0 and <= RoomLimits.Seats && SeatHold >= TimeSpan.Zero && SeatHold <= RoomLimits.SeatHold
            && LobbyKeys is { Length: <= RoomLimits.TableKeys } && LobbyKeys.All(RoomLimits.IsName);
    }

    /// <param name="LastHeard">The <see cref="RoomEvent.Called.Sequence"/> of the last call that reached the client.</param>
    [MessagePackObject(true)]
    public sealed record Rejoin(string Room, byte[] Secret, [property: MessagePackFormatter(typeof(WholeNumberFormatter))] int LastHeard)
        : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsName(Room) && Secret is not null;
    }

    [MessagePackObject(true)]
    public sealed record Leave : RoomRequest;

    [MessagePackObject(true)]
    public sealed record Close : RoomRequest;

    [MessagePackObject(true)]
    public sealed record SetProperties(Dictionary<string, object> Changes) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsTable(Changes, RoomLimits.RoomTableBytes);
    }

    /// <param name="Number">Grows with each call of a seat, so that one sent again after a rejoin is relayed once.</param>
    [MessagePackObject(true)]
    public sealed record Call(
        [property: MessagePackFormatter(typeof(WholeNumberFormatter))] int Number,
        string Method,
        object Payload,
        bool IsBuffered) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsName(Method) && RoomLimits.IsPayload(Payload);
    }

    [MessagePackObject(true)]
    public sealed record DropCalls : RoomRequest;
}
