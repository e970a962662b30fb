/*
 * Compares our request signing with the AWS SDK's for the same bucket, key, credentials and
 * moment. The SDK client is built over Wire, a message handler that records each request and
 * answers 200, so nothing leaves the process. Each test lets the SDK go first, reads its time
 * stamp, and then signs with our code for that same moment, since a signature depends on the time.
 * SignLikeTheWire repeats the signing of the recorded request for the header and chunked forms;
 * the presigned form compares addresses instead.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using GlimmerGuess.Game.Backend;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>Our signer must give what the SDK gives for the same request, since the loopback servers check only its shape.</summary>
public sealed partial class SignatureTests : IDisposable
{
    private const string Region = "us-west-2";
    /// <summary>
    /// The space, the ï, the plus and the parentheses must be percent-encoded, while the slash must
    /// stay a separator.
    /// </summary>
    private const string Key = "a folder/naïve+file (1).txt";

    /// <summary>
    /// The slash, plus and equals signs in the token need escaping once it becomes a query
    /// parameter in the presigned form.
    /// </summary>
    private static readonly TemporaryCredentials Credentials = new("AKIDEXAMPLE", "secret/+key", "token/with+signs=");

    private readonly Wire wire = new();
    private readonly AmazonS3Client sdk;
    private readonly CloudSettings settings = new() { StorageEndpoint = new Uri("https://storage.test") };

    public SignatureTests()
    {
        // Path style keeps the bucket in the path, and the address and region are the ones our
        // signer gets; a difference in any of them would change the signature.
        var config = new AmazonS3Config
        {
            ServiceURL = settings.StorageEndpoint.AbsoluteUri,
            AuthenticationRegion = Region,
            ForcePathStyle = true,
            HttpClientFactory = new WireFactory(wire),
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
        };
        sdk = new AmazonS3Client(new SessionAWSCredentials(Credentials.AccessKey, Credentials.SecretKey, Credentials.SessionToken), config);
    }

    public void Dispose() => sdk.Dispose();

    [Fact]
    public async Task The_header_form_matches()
    {
        // Without chunk encoding the content hash header covers the whole body, which is the form
        // that Put gives.
        await sdk.PutObjectAsync(new PutObjectRequest { BucketName = "deck", Key = Key, ContentBody = "héllo", UseChunkEncoding = false });

        var ours = new SignedCalls(settings, Credentials, Region, MomentOf(wire.Headers["x-amz-date"])).Put("deck", Key, "héllo");

        Assert.Equal(wire.Address.AbsoluteUri, ours.Url);
        // Put must list the content hash first among its headers, since the test reads it by
        // position.
        Assert.Equal(wire.Headers["x-amz-content-sha256"], ours.Headers[0].Value);
        // The signature covers the choice of headers too, so it is compared by signing the SDK's
        // own set and not the set that Put sends.
        Assert.Equal(wire.Headers["authorization"], SignLikeTheWire().Authorization);
    }

    [Fact]
    public async Task The_presigned_form_matches()
    {
        // The SDK counts the lifetime from its own reading of the clock and rounds it down.
        var request = new GetPreSignedUrlRequest { BucketName = "deck", Key = Key, Expires = DateTime.UtcNow.AddDays(2).AddSeconds(0.9) };
        var address = await sdk.GetPreSignedURLAsync(request);
        var theirs = HttpUtility.ParseQueryString(new Uri(address).Query);
        var moment = MomentOf(theirs["X-Amz-Date"]!);

        // Cuts our address before its signing parameters, leaving the lifetime in place so that it
        // can be signed again below.
        var unsigned = new SignedCalls(settings, Credentials, Region, moment).PresignObject("deck", Key).Split("&X-Amz-Algorithm")[0];
        // Two days are 172800 seconds. If the SDK counted another number, its number is put in
        // before signing, as the lifetime is part of what is signed.
        var ours = SignerAt(moment).Presign("GET", unsigned.Replace("172800", theirs["X-Amz-Expires"], StringComparison.Ordinal));

        // The signature covers the rest of the query, so comparing it alone is enough and the
        // order of the parameters does not matter.
        Assert.Equal(theirs["X-Amz-Signature"], HttpUtility.ParseQueryString(new Uri(ours).Query)["X-Amz-Signature"]);
    }

    /// <summary>
    /// One payload is far below a chunk and the other fills one exactly, the boundary where a wrong
    /// count of frames would show.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(ChunkedBody.ChunkSize)]
    public async Task The_chunked_form_matches(int length)
    {
        var payload = Encoding.ASCII.GetBytes(new string('x', length));
        await sdk.PutObjectAsync(new PutObjectRequest { BucketName = "deck", Key = Key, InputStream = new MemoryStream(payload) });

        var (signer, seed, authorization) = SignLikeTheWire();

        Assert.Equal(ChunkedBody.PayloadMarker, wire.Headers["x-amz-content-sha256"]);
        Assert.Equal(wire.Headers["authorization"], authorization);
        // The last argument ignores case, so hexadecimal digits may be written either way.
        Assert.Equal(wire.Body, string.Concat(ChunkedBody.Frames(payload, signer, seed).Select(Encoding.ASCII.GetString)), true);
        // The body is ASCII, so its length in characters is its length in bytes, and LengthOf must
        // give it from the bare payload.
        Assert.Equal(wire.Body.Length, ChunkedBody.LengthOf(payload));
    }

    /// <summary>
    /// The Z is matched as a plain letter, so the digits stay in UTC and are not shifted to local
    /// time.
    /// </summary>
    private static DateTime MomentOf(string stamp) => DateTime.ParseExact(stamp, "yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);

    private static SignatureV4 SignerAt(DateTime moment) => new(Credentials.AccessKey, Credentials.SecretKey, Region, "s3", moment);

    [GeneratedRegex("SignedHeaders=([^,]+)")]
    private static partial Regex SignedHeaders();

    private (SignatureV4 Signer, string Seed, string Authorization) SignLikeTheWire()
    {
        // Host and date are left out because the signer gets them through the address and its
        // moment.
        var names = SignedHeaders().Match(wire.Headers["authorization"]).Groups[1].Value.Split(';').Except(["host", "x-amz-date"]);
        // The names are reversed and put in upper case on purpose: the signatures can match only
        // if the signer sorts and lowers them itself.
        var headers = names.Reverse().Select(name => KeyValuePair.Create(name.ToUpperInvariant(), wire.Headers[name])).ToList();
        var signer = SignerAt(MomentOf(wire.Headers["x-amz-date"]));
        var seed = signer.SignHeaders("PUT", wire.Address, headers, wire.Headers["x-amz-content-sha256"]);
        // SignHeaders appends the authorization to the list it is given, so the last entry holds
        // it.
        return (signer, seed, headers[^1].Value);
    }

    private sealed class WireFactory(Wire wire) : HttpClientFactory
    {
        public override HttpClient CreateHttpClient(IClientConfig clientConfig) => new(wire);

        /// <summary>
        /// Without caching, each test's client uses that test's own Wire and not one left from an
        /// earlier test.
        /// </summary>
        public override bool UseSDKHttpClientCaching(IClientConfig clientConfig) => false;
    }

    /// <summary>Keeps the SDK's request instead of sending it.</summary>
    private sealed class Wire : HttpMessageHandler
    {
        public Uri Address { get; private set; } = null!;

        public Dictionary<string, string> Headers { get; private set; } = [];

        public string Body { get; private set; } = "";

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Address = new Uri(request.RequestUri!.OriginalString);
            // Request and content headers are merged under lower-case names, the form used in the
            // signed header list. The non-validated view gives the values as the SDK set them.
            Headers = request.Headers.NonValidated.Concat(request.Content!.Headers.NonValidated)
                .ToDictionary(header => header.Key.ToLowerInvariant(), header => header.Value.ToString());
            // The body is read now, while the request's content is still open.
            Body = await request.Content.ReadAsStringAsync(cancellationToken);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }
    }
}
