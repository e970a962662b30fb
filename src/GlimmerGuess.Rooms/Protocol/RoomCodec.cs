/*
 * Passes requests and events through one set of MessagePack options; a frame that does not parse
 * comes back as null rather than as an exception.
 */
using MessagePack;

namespace GlimmerGuess.Rooms;

/// <summary>Turns messages into bytes and back, trusting nothing in the bytes.</summary>
public static class RoomCodec
{
    /// <summary>
    /// Nesting beyond this makes deserialization throw, which Decode turns into null.
    /// </summary>
    private const int MaxDepth = 12;

    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(MaxDepth));

    /// <summary>
    /// Serialized as the abstract base type, so the union number is written and the reader can pick
    /// the record.
    /// </summary>
    public static byte[] Encode(RoomRequest request) => MessagePackSerializer.Serialize(request, Options);

    public static byte[] Encode(RoomEvent news) => MessagePackSerializer.Serialize(news, Options);

    /// <summary>The request, or null when the bytes are not a well-formed one.</summary>
    public static RoomRequest? DecodeRequest(byte[]? frame) =>
        frame is { Length: <= RoomLimits.MessageBytes } && Decode<RoomRequest>(frame) is { } request && request.IsWellFormed()
            ? request
            : null;

    /// <summary>
    /// Unlike DecodeRequest, it checks neither length nor fields.
    /// </summary>
    public static RoomEvent? DecodeEvent(byte[] frame) => Decode<RoomEvent>(frame);

    private static T? Decode<T>(byte[] frame)
        where T : class
    {
        try
        {
            return MessagePackSerializer.Deserialize<T>(frame, Options);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
