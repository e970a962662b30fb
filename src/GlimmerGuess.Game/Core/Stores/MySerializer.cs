using System.Buffers.Binary;

namespace GlimmerGuess.Game.Core;

/// <summary>The bytes in which a round's level travels between two players: a four-byte tag and the level number.</summary>
public static class MySerializer
{
    private static ReadOnlySpan<byte> Tag => "GLV1"u8;

    public static byte[] GetDataBytes(SendMultiplayerLevelData record)
    {
        var bytes = new byte[Tag.Length + sizeof(int)];
        Tag.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(Tag.Length), record.LevelNo);
        return bytes;
    }

    /// <summary>The bytes come from another player, so anything but the exact layout answers null.</summary>
    public static SendMultiplayerLevelData? GetObjFromBytes(ReadOnlySpan<byte> bytes) =>
        bytes.Length == Tag.Length + sizeof(int) && bytes.StartsWith(Tag)
            ? new SendMultiplayerLevelData { LevelNo = BinaryPrimitives.ReadInt32LittleEndian(bytes[Tag.Length..]) }
            : null;
}
