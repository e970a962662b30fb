/*
 * Calculates request signatures in three forms: as headers, as a presigned query and for the
 * chunks of a streamed body. SignHeaders and Presign both go through SignRequest, which puts the
 * request into canonical text, and Sign then signs a digest of it with a key derived from the
 * secret and the scope. SignChunk needs no canonical text; it continues from the previous
 * signature, beginning with the one SignHeaders returned. The time is fixed at construction, so an
 * instance should not be kept for later requests.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Pair = System.Collections.Generic.KeyValuePair<string, string>;

namespace GlimmerGuess.Game.Backend;

/// <summary>AWS Signature Version 4 for one service, region and moment.</summary>
public sealed class SignatureV4(string accessKey, string secretKey, string region, string service, DateTime utcNow)
{
    private const string Algorithm = "AWS4-HMAC-SHA256";
    private const string UnsignedPayload = "UNSIGNED-PAYLOAD";

    /// <summary>
    /// Formatted once, so the date header, the scope and the signed text agree. The Z is a literal,
    /// so the time passed in must already be UTC.
    /// </summary>
    private readonly string stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);

    public static string EmptyHash { get; } = Hash([]);

    private string Scope => $"{stamp[..8]}/{region}/{service}/aws4_request";

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Adds the date, host and authorization headers, and returns the signature that a chunked body starts from.</summary>
    public string SignHeaders(string method, Uri address, List<Pair> headers, string payloadHash)
    {
        headers.Add(new("X-Amz-Date", stamp));
        // Authority includes a port that is not the default one, just as the Host header does.
        headers.Add(new("host", address.Authority));
        // Signs the list as it stands, so a header that must be covered has to be in it by now.
        // Authorization comes afterwards because it holds the result.
        var signature = SignRequest(method, address, headers, payloadHash, out var names);
        headers.Add(new("Authorization", $"{Algorithm} Credential={accessKey}/{Scope}, SignedHeaders={names}, Signature={signature}"));
        return signature;
    }

    /// <summary>Appends the authentication parameters to an address that already has a query.</summary>
    public string Presign(string method, string address)
    {
        var unsigned = $"{address}&X-Amz-Algorithm={Algorithm}&X-Amz-Credential={Uri.EscapeDataString($"{accessKey}/{Scope}")}"
            + $"&X-Amz-Date={stamp}&X-Amz-SignedHeaders=host";
        var parsed = new Uri(unsigned);
        // The signature goes on last, since it cannot cover itself.
        return $"{unsigned}&X-Amz-Signature={SignRequest(method, parsed, [new("host", parsed.Authority)], UnsignedPayload, out _)}";
    }

    public string SignChunk(string previousSignature, ReadOnlySpan<byte> chunk) =>
        Sign($"{Algorithm}-PAYLOAD\n{stamp}\n{Scope}\n{previousSignature}\n{EmptyHash}\n{Hash(chunk)}");

    /// <summary>
    /// Ordinal order puts capitals first, so "X-Amz-Date" comes before "list-type". Values are used
    /// as they stand and must already be percent-encoded.
    /// </summary>
    private static string CanonicalQuery(Uri address) => string.Join(
        '&',
        address.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .OrderBy(parameter => parameter.Split('=')[0], StringComparer.Ordinal));

    private string SignRequest(string method, Uri address, List<Pair> headers, string payloadHash, out string names)
    {
        // Names are compared in lower case, and two headers that differ only in case make
        // ToDictionary throw.
        var sorted = new SortedDictionary<string, string>(
            headers.ToDictionary(header => header.Key.ToLowerInvariant(), header => header.Value.Trim()),
            StringComparer.Ordinal);
        names = string.Join(';', sorted.Keys);
        // Each line ends in a break, so the join below leaves the blank line that the canonical
        // form has before the header names.
        var lines = string.Concat(sorted.Select(header => $"{header.Key}:{header.Value}\n"));
        var canonical = string.Join('\n', method, address.AbsolutePath, CanonicalQuery(address), lines, names, payloadHash);
        return Sign($"{Algorithm}\n{stamp}\n{Scope}\n{Hash(Encoding.UTF8.GetBytes(canonical))}");
    }

    /// <summary>Each part of the scope narrows the key, and the last key signs the text.</summary>
    private string Sign(string text) => Convert.ToHexStringLower(Scope.Split('/').Append(text).Aggregate(
        Encoding.UTF8.GetBytes("AWS4" + secretKey),
        (key, part) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(part))));
}
