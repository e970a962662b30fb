/*
 * Turns operations into finished HttpCall values or presigned addresses. A method collects its
 * headers, and SignatureV4 then adds the date, host and authorization to that same list, which the
 * call carries. Headers that must be signed therefore have to be in the list beforehand. The
 * presigning methods put the token and the signature into the query instead. An instance holds one
 * region and one moment, so it suits a call that is sent at once.
 */
using System.Globalization;
using System.Text;
using Pair = System.Collections.Generic.KeyValuePair<string, string>;

namespace GlimmerGuess.Game.Backend;

/// <summary>Temporary credentials from the token service; all empty until it has answered.</summary>
public sealed record TemporaryCredentials(string AccessKey = "", string SecretKey = "", string SessionToken = "")
{
    /// <summary>
    /// The ToString generated for a record would print the keys and the token, so a log line gets
    /// the type's name instead.
    /// </summary>
    public override string ToString() => nameof(TemporaryCredentials);
}

/// <summary>Builds and signs the web requests of the signed-request client, for one region and moment.</summary>
public sealed class SignedCalls(CloudSettings settings, TemporaryCredentials credentials, string region, DateTime utcNow)
{
    private const string ContentHashHeader = "X-Amz-Content-SHA256";
    private const string GetIdTarget = "com.amazonaws.cognito.identity.model.AWSCognitoIdentityService.GetId";
    private const string TableTargetPrefix = "DynamoDB_20120810.";
    private const string StorageService = "s3";
    private const string RegionWithoutSuffix = "us-east-1";
    /// <summary>
    /// In seconds: 172800 / 3600 is 48 hours.
    /// </summary>
    private const string Lifetime = "X-Amz-Expires=172800";

    private static readonly Pair JsonType = new("content-type", "application/x-amz-json-1.0");
    private static readonly Pair TextType = new("content-type", "text/plain");

    /// <summary>
    /// Temporary keys are accepted only together with their session token, so it goes into the
    /// signed headers or, through TokenParameter, into the query.
    /// </summary>
    private Pair Token => new("X-Amz-Security-Token", credentials.SessionToken);

    private string TokenParameter => $"{Token.Key}={Uri.EscapeDataString(Token.Value)}";

    public HttpCall GetId(string poolId)
    {
        // This call sends no content hash header, though Sign still covers the body's hash.
        var body = Encoding.UTF8.GetBytes(SignedBodies.GetId(poolId));
        List<Pair> headers = [new("x-amz-target", GetIdTarget), JsonType, Token];
        return Sign("POST", "cognito-identity", settings.IdentityAddress(region), headers, body);
    }

    public HttpCall Table(string operation, string json)
    {
        var body = Encoding.UTF8.GetBytes(json);
        List<Pair> headers = [HashOf(body), LengthOf(body.Length), new("x-amz-target", TableTargetPrefix + operation), JsonType, Token];
        return Sign("POST", "dynamodb", settings.TablesAddress(region), headers, body);
    }

    /// <summary>Fetches an object or, with an empty key, lists the whole bucket.</summary>
    public HttpCall Get(string bucket, string key) =>
        Sign("GET", StorageService, ObjectAddress(bucket, key), [HashOf([]), TextType, Token], null);

    public HttpCall Put(string bucket, string key, string content)
    {
        var body = Encoding.UTF8.GetBytes(content);
        return Sign("PUT", StorageService, ObjectAddress(bucket, key), [HashOf(body), LengthOf(body.Length), TextType, Token], body);
    }

    public HttpCall PutChunked(string bucket, string key, string content)
    {
        var payload = Encoding.UTF8.GetBytes(content);
        var address = ObjectAddress(bucket, key);
        // One signer serves the headers and the chunks, as both must carry the same time and
        // scope.
        var signer = Signer(StorageService);
        // Two lengths are sent: the payload's own, and the framed one that includes the chunk
        // headers and the closing empty chunk.
        List<Pair> headers =
        [
            new(ContentHashHeader, ChunkedBody.PayloadMarker),
            new("content-encoding", "aws-chunked"),
            TextType,
            LengthOf(payload.Length, "X-Amz-Decoded-Content-Length"),
            Token,
            LengthOf(ChunkedBody.LengthOf(payload)),
        ];
        // The marker stands where a body hash would, and the signature returned is the first link
        // of the chunk chain.
        var seed = signer.SignHeaders("PUT", address, headers, ChunkedBody.PayloadMarker);
        // Frames is an iterator, so a chunk is signed when the body is read.
        return new HttpCall("PUT", address.AbsoluteUri) { Headers = headers, Body = ChunkedBody.Frames(payload, signer, seed) };
    }

    public string PresignListing(string bucket, string prefix) => Signer(StorageService)
        .Presign("GET", $"{BucketAddress(bucket)}?{Lifetime}&list-type=2&prefix={Uri.EscapeDataString(prefix)}&{TokenParameter}");

    /// <summary>
    /// The object address has no query of its own, so the lifetime opens one, which Presign needs
    /// before it appends.
    /// </summary>
    public string PresignObject(string bucket, string key) =>
        Signer(StorageService).Presign("GET", $"{ObjectAddress(bucket, key).AbsoluteUri}?{Lifetime}&{TokenParameter}");

    private static Pair HashOf(byte[] body) => new(ContentHashHeader, SignatureV4.Hash(body));

    private static Pair LengthOf(long length, string name = "content-length") => new(name, length.ToString(CultureInfo.InvariantCulture));

    private string BucketAddress(string bucket)
    {
        var name = Uri.EscapeDataString(settings.BucketFor(bucket));
        // Region "eu-west-1" gives "-eu-west-1"; an empty region and "us-east-1" in any letter
        // case give no suffix.
        var suffix = region.Length == 0 || region.Equals(RegionWithoutSuffix, StringComparison.OrdinalIgnoreCase) ? "" : "-" + region;
        // A configured endpoint takes the bucket as a path segment and leaves the region out of
        // the address. Otherwise the bucket is part of the host name.
        return settings.StorageEndpoint is { } endpoint
            ? $"{endpoint.AbsoluteUri.TrimEnd('/')}/{name}"
            : $"https://{name}.s3{suffix}.{settings.Domain}";
    }

    /// <summary>
    /// Segments are escaped one by one so that slashes survive: "a b/c" becomes "a%20b/c". An empty
    /// key leaves the address ending in a slash, the root of the bucket.
    /// </summary>
    private Uri ObjectAddress(string bucket, string key) =>
        new($"{BucketAddress(bucket)}/{string.Join('/', key.Split('/').Select(Uri.EscapeDataString))}");

    private SignatureV4 Signer(string service) => new(credentials.AccessKey, credentials.SecretKey, region, service, utcNow);

    private HttpCall Sign(string method, string service, Uri address, List<Pair> headers, byte[]? body)
    {
        // A null body becomes an empty span, so its hash equals the one that Get declares for an
        // empty array.
        Signer(service).SignHeaders(method, address, headers, SignatureV4.Hash(body));
        return new HttpCall(method, address.AbsoluteUri) { Headers = headers, Body = body is null ? null : [body] };
    }
}
