using MessagePack;

namespace GlimmerGuess.Rooms;

/// <summary>What a player tells the room about itself when it joins.</summary>
[MessagePackObject(true)]
public sealed record PlayerCard(string NickName, Dictionary<string, object> Properties)
{
    public static bool IsWellFormed(PlayerCard? card) =>
        card is not null && RoomLimits.IsName(card.NickName) && RoomLimits.IsTable(card.Properties);
}
