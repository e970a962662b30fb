using System.Text;

namespace GlimmerGuess.Game.Backend;

/// <summary>Frames a payload as signed chunks, each signature chained to the one before.</summary>
public static class ChunkedBody
{
    public const string PayloadMarker = "STREAMING-AWS4-HMAC-SHA256-PAYLOAD";
    public const int ChunkSize = 65536;

    private const int SignatureLength = 64;

    /// <summary>The framed length, which is signed and so is needed before any chunk is.</summary>
    public static long LengthOf(byte[] payload) =>
        Split(payload).Sum(chunk => (long)Frame(chunk, new string('0', SignatureLength)).Length);

    public static IEnumerable<byte[]> Frames(byte[] payload, SignatureV4 signer, string seedSignature)
    {
        var signature = seedSignature;
        foreach (var chunk in Split(payload))
        {
            signature = signer.SignChunk(signature, chunk);
            yield return Frame(chunk, signature);
        }
    }

    private static IEnumerable<byte[]> Split(byte[] payload) => payload.Chunk(ChunkSize).Append([]);

    private static byte[] Frame(byte[] chunk, string signature) =>
        [.. Encoding.ASCII.GetBytes($"{chunk.Length:x};chunk-signature={signature}\r\n"), .. chunk, .. "\r\n"u8];
}
