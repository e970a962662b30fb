namespace GlimmerGuess.Rooms;

/// <summary>What one connection may ask of the server. Going beyond any of these ends the connection.</summary>
public static class RoomLimits
{
    public const int MessageBytes = 128 * 1024;
    /// <summary>A player's table, which carries a photo.</summary>
    public const int TableBytes = 96 * 1024;

    /// <summary>A room's table, which holds a few numbers and short records.</summary>
    public const int RoomTableBytes = 16 * 1024;
    public const int TableKeys = 128;
    public const int NameLength = 128;
    public const int PayloadBytes = 1024;
    public const int BufferedCalls = 512;

    /// <summary>The payloads and names of a seat's buffered calls, together.</summary>
    public const int BufferedBytes = 64 * 1024;
    public const int Seats = 8;
    public const int MessagesPerSecond = 50;
    public const int MessageBurst = 200;

    public static readonly TimeSpan SeatHold = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(10);

    public static bool IsName(string? text) => text is { Length: <= NameLength };

    public static bool IsPayload(object? value) => SizeOf(value) <= PayloadBytes;

    public static bool IsTable(Dictionary<string, object>? table, int bytes = TableBytes) =>
        table is { Count: <= TableKeys } && table.Keys.All(IsName) && table.Values.Sum(SizeOf) <= bytes;

    /// <summary>What a value weighs against the limits. A value of any other type counts as too large, which refuses it.</summary>
    public static long SizeOf(object? value) => value switch
    {
        // A number of any width, as encoders pick the smallest form that holds it.
        bool or sbyte or byte or short or ushort or int or uint or long or ulong or float or double => sizeof(double),
        string text => (long)text.Length * sizeof(char),
        byte[] bytes => bytes.Length,
        _ => int.MaxValue,
    };
}
