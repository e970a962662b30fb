namespace GlimmerGuess.Platform;

/// <summary>How a new room behaves. It starts open, and ends as soon as no active player is left.</summary>
public sealed record RoomOptions
{
    public string Lobby { get; init; } = "";

    public int Seats { get; init; } = 2;

    /// <summary>Only visible rooms are offered to random joins.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>How long a dropped player's seat is held.</summary>
    public TimeSpan SeatHold { get; init; }

    public Dictionary<string, object> Properties { get; init; } = [];

    /// <summary>The properties that a lobby filter may test.</summary>
    public string[] LobbyKeys { get; init; } = [];
}
