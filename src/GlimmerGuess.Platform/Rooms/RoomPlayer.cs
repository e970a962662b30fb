namespace GlimmerGuess.Platform;

/// <summary>A player as the room service shows it.</summary>
public sealed class RoomPlayer
{
    public int Seat { get; set; }

    public string NickName { get; set; } = "";

    /// <summary>The connection dropped and the seat is being held.</summary>
    public bool IsInactive { get; set; }

    public Dictionary<string, object> Properties { get; init; } = [];
}
