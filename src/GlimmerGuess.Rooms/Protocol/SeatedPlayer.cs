using MessagePack;

namespace GlimmerGuess.Rooms;

/// <summary>A player as the other members of a room see it.</summary>
[MessagePackObject(true)]
public sealed record SeatedPlayer(int Seat, PlayerCard Card, bool IsInactive);
