namespace GlimmerGuess.Platform;

/// <summary>The local copy of the room that the player sits in.</summary>
public sealed class RoomView(string name)
{
    public string Name { get; } = name;

    /// <summary>Everyone with a seat, held seats included.</summary>
    public List<RoomPlayer> Players { get; } = [];

    public Dictionary<string, object> Properties { get; init; } = [];

    public int MasterSeat { get; set; }

    public RoomPlayer? Master => Find(MasterSeat);

    public RoomPlayer? Find(int seat) => Players.Find(player => player.Seat == seat);
}
