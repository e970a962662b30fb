/*
 * Speaks the hub protocol over a bare WebSocket, to show that the server can be used without the
 * SignalR client. Invocation writes a call as MessagePack and Framed puts its length in front; in
 * the other direction Messages splits a received frame and Describe turns each message into a
 * short text to compare. The live test shakes hands, sends a ping, hears both the completion and
 * the event, and then sends something the server must refuse with a close message.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Rooms;
using MessagePack;

namespace GlimmerGuess.Server.Tests;

/// <summary>A client with no SignalR library, built from the framing that the protocol page sets out, byte by byte.</summary>
public sealed class HubFramingTests
{
    [Fact]
    public void A_ping_sent_without_an_answer_is_the_bytes_that_the_page_shows() =>
        Assert.Equal(
            "13960180C0A7" + "52657175657374" + "91C40392008090",
            Convert.ToHexString(Invocation(null, ServerContract.RequestMethod, RoomCodec.Encode(new RoomRequest.Ping()))));

    [Theory]
    [InlineData("misspelt method")]
    [InlineData("unknown type")]
    public async Task A_client_of_raw_frames_shakes_hands_asks_hears_its_answer_and_is_closed_for_what_the_page_refuses(string ending)
    {
        var address = Loopback.FreeAddress();
        await using var server = GameServer.Build(address.OriginalString);
        await server.StartAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // Without this a proxy set on the machine could come between the test and the loopback
        // server.
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            await socket.ConnectAsync(new Uri($"ws://{address.Authority}{ServerContract.RoomsPath}"), limit.Token);
            // The handshake is JSON ended by the 0x1E separator, even though MessagePack follows.
            // It is sent as text, but the reply is expected in a binary frame.
            await socket.SendAsync(
                Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e"), WebSocketMessageType.Text, true, limit.Token);
            var (kind, reply) = await ReceiveAsync(socket, limit.Token);
            Assert.Equal((WebSocketMessageType.Binary, "{}\u001e"), (kind, Encoding.UTF8.GetString(reply)));

            await SendAsync(socket, Invocation("7", ServerContract.RequestMethod, RoomCodec.Encode(new RoomRequest.Ping())), limit.Token);
            var heard = new List<string>();
            while (heard.Count < 2)
            {
                // A frame may carry one message or several, so frames are read until two messages
                // are in. The pattern matches any array and just gives the frame a name.
                heard.AddRange((await ReceiveAsync(socket, limit.Token)).Message is var frame ? Messages(frame) : []);
            }

            // Sorted, because the completion and the event may come in either order.
            Assert.Equal(["completion 7, kind 3, nil", "invocation Event of Acknowledged"], heard.Order());

            // The two bytes are an array of one field that holds 99 as the message type. The other
            // ending is a well-formed call whose method name is not RequestMethod.
            byte[] refused = ending == "unknown type" ? Framed([0x91, 0x63]) : Invocation("8", "request", RoomCodec.Encode(new RoomRequest.Ping()));
            await SendAsync(socket, refused, limit.Token);

            // At once, well before the rooms would end a connection for its silence.
            using var soon = CancellationTokenSource.CreateLinkedTokenSource(limit.Token);
            soon.CancelAfter(RoomLimits.Silence / 2);
            var (_, last) = await ReceiveAsync(socket, soon.Token);
            // Single also fails if the frame holds another message beside the close, such as a
            // completion for call 8.
            Assert.StartsWith("close", Assert.Single(Messages(last)), StringComparison.Ordinal);
        }
        finally
        {
            await server.StopAsync();
        }
    }

    // A message is its length as a varint, 7 bits a byte with the high bit set on all but the last, then the MessagePack array.
    private static byte[] Framed(byte[] message)
    {
        var framed = new List<byte>();
        // The length is tested after a byte is added, so even zero takes one byte. A length of 300
        // gives 0xAC, its low 7 bits with the high bit set, and then 0x02.
        for (uint length = (uint)message.Length; ; length >>= 7)
        {
            framed.Add((byte)((length & 0x7Fu) | (length > 0x7F ? 0x80u : 0u)));
            if (length <= 0x7F)
            {
                break;
            }
        }

        return [.. framed, .. message];
    }

    /// <summary>
    /// The six fields are the type, the headers, the id, the method, its arguments and the stream
    /// ids, and their order is part of the protocol. A nil id asks for no completion, while "7"
    /// comes back in the completion for that call.
    /// </summary>
    private static byte[] Invocation(string? id, string target, byte[] argument)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(6);
        writer.Write(1);
        writer.WriteMapHeader(0);
        if (id is null)
        {
            writer.WriteNil();
        }
        else
        {
            writer.Write(id);
        }

        writer.Write(target);
        writer.WriteArrayHeader(1);
        writer.Write(argument);
        writer.WriteArrayHeader(0);
        // The writer holds bytes back until it is flushed, so the buffer must not be read before
        // this.
        writer.Flush();
        return Framed(buffer.WrittenSpan.ToArray());
    }

    /// <summary>
    /// Undoes Framed: 0xAC gives 44, then 0x02 shifted by 7 adds 256, which makes 300. A frame cut
    /// short throws instead of giving a partial message.
    /// </summary>
    private static IEnumerable<string> Messages(byte[] frame)
    {
        var rest = frame.AsMemory();
        while (rest.Length > 0)
        {
            int length = 0;
            int shift = 0;
            int used = 0;
            byte next;
            do
            {
                next = rest.Span[used++];
                length |= (next & 0x7F) << shift;
                shift += 7;
            }
            while ((next & 0x80) != 0);

            yield return Describe(rest.Slice(used, length));
            rest = rest[(used + length)..];
        }
    }

    /// <summary>
    /// The reader only moves forward, so each case must take the fields in the order they were
    /// written, including those it skips.
    /// </summary>
    private static string Describe(ReadOnlyMemory<byte> message)
    {
        var reader = new MessagePackReader(message);
        int count = reader.ReadArrayHeader();
        switch (reader.ReadInt32())
        {
            case 1:
                reader.Skip();
                // The server's events must carry a nil id, as they expect no completion.
                Assert.True(reader.TryReadNil());
                string target = reader.ReadString()!;
                Assert.Equal(1, reader.ReadArrayHeader());
                var news = RoomCodec.DecodeEvent(reader.ReadBytes()!.Value.ToArray());
                return $"invocation {target} of {news?.GetType().Name}{(count == 6 && reader.ReadArrayHeader() == 0 ? "" : ", not as shown")}";
            case 3:
                reader.Skip();
                string id = reader.ReadString()!;
                int kind = reader.ReadInt32();
                // The result is read only if there is a fifth field, since reading past the end of
                // the message would throw.
                string result = count == 5 && reader.TryReadNil() ? ", nil" : "";
                return $"completion {id}, kind {kind}{result}";
            case 7:
                return $"close, {count} fields";
            case var other:
                return $"type {other}";
        }
    }

    private static async Task SendAsync(ClientWebSocket socket, byte[] frame, CancellationToken cancel) =>
        await socket.SendAsync(frame, WebSocketMessageType.Binary, true, cancel);

    private static async Task<(WebSocketMessageType Kind, byte[] Message)> ReceiveAsync(ClientWebSocket socket, CancellationToken cancel)
    {
        var buffer = new byte[64 * 1024];
        int length = 0;
        WebSocketReceiveResult result;
        // Appends fragments until the message ends, within one 64 KB buffer. A WebSocket close
        // arrives with no bytes, which Messages turns into no messages, so it cannot pass for the
        // close message that the test expects.
        do
        {
            result = await socket.ReceiveAsync(new ArraySegment<byte>(buffer, length, buffer.Length - length), cancel);
            length += result.Count;
        }
        while (!result.EndOfMessage);

        return (result.MessageType, buffer[..length]);
    }
}
