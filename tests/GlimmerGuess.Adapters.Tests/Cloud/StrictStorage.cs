/*
 * Plays an S3-style storage service in memory, strict about regions and paging. ServeOne splits
 * the path into bucket and key, and the method together with the presence of a key picks the
 * action: create a bucket, list it, store an object or read one. A bucket must be created before
 * objects can be stored in it or listed, and it keeps the region of the endpoint that made it.
 * Listings hand out a continuation token that a later request brings back to get the next page.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Xml.Linq;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>
/// A storage service that holds clients to the documented rules that the CI peer lets pass: a regional endpoint wants the
/// bucket's location constraint, and a listing answers one page at a time.
/// </summary>
public sealed class StrictStorage : LoopbackService
{
    /// <summary>
    /// The one region whose endpoint wants no location constraint. It is also assumed for a request
    /// without a credential scope in its Authorization header.
    /// </summary>
    public const string FirstRegion = "us-east-1";

    private const string Namespace = "http://s3.amazonaws.com/doc/2006-03-01/";
    /// <summary>
    /// Caps a page whatever the client or PageSize asks for, and stands in for a missing or
    /// unreadable max-keys.
    /// </summary>
    private const int MaxKeys = 1000;

    private readonly ConcurrentDictionary<string, Bucket> buckets = new();
    private int listings;

    public StrictStorage(int pageSize)
    {
        PageSize = pageSize;
    }

    /// <summary>The most keys in one listing page; the answer declares it as its MaxKeys.</summary>
    public int PageSize { get; }

    public int Listings => listings;

    /// <summary>
    /// Gives null for a bucket that was never created, so a test can tell that from a wrong region.
    /// </summary>
    public string? RegionOf(string bucket) => buckets.TryGetValue(bucket, out var found) ? found.Region : null;

    /// <summary>
    /// The region is the third part of the credential scope:
    /// "Credential=id/day/us-west-2/s3/aws4_request" gives us-west-2.
    /// </summary>
    private static string EndpointRegion(HttpListenerRequest request) =>
        (request.Headers["Authorization"] ?? "").Split("Credential=") is [_, var scope] ? scope.Split('/')[2] : FirstRegion;

    private static void Answer(HttpListenerContext context, int status, string body = "", string type = "application/xml")
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = type;
        context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }

    private static void Refuse(HttpListenerContext context, int status, string code, string message) => Answer(
        context, status, new XElement("Error", new XElement("Code", code), new XElement("Message", message)).ToString());

    protected override async Task ServeOne(HttpListenerContext context)
    {
        try
        {
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            // The raw address is still escaped, so the path is cut first and the key decoded
            // afterwards. "/deck/a%2Fb%20c?x=1" gives the bucket "deck" and the key "a/b c";
            // decoding earlier could turn an escaped question mark into the start of a query.
            var path = context.Request.RawUrl!.Split('?')[0].TrimStart('/');
            var (bucket, key) = path.IndexOf('/') is var cut and >= 0
                ? (path[..cut], Uri.UnescapeDataString(path[(cut + 1)..]))
                : (path, "");
            // The order of the cases matters: the guarded ones need an existing bucket, and
            // without it the request falls through to the case that answers NoSuchBucket. "/deck"
            // and "/deck/" both have an empty key and so address the bucket.
            switch (context.Request.HttpMethod, key.Length > 0)
            {
                case ("PUT", false):
                    CreateBucket(context, bucket, body.ToArray());
                    break;
                case ("GET", false):
                    List(context, bucket);
                    break;
                case ("PUT", true) when buckets.TryGetValue(bucket, out var found):
                    // Stores the body as it arrived, replacing any object under the same key.
                    found.Objects[key] = body.ToArray();
                    context.Response.AddHeader("ETag", "\"0\"");
                    Answer(context, 200);
                    break;
                case ("GET", true) when buckets.TryGetValue(bucket, out var found):
                    if (found.Objects.TryGetValue(key, out var content))
                    {
                        context.Response.StatusCode = 200;
                        context.Response.Close(content, willBlock: true);
                    }
                    else
                    {
                        Refuse(context, 404, "NoSuchKey", "No object has that key.");
                    }

                    break;
                case (_, true):
                    Refuse(context, 404, "NoSuchBucket", "No bucket has that name.");
                    break;
                default:
                    Refuse(context, 405, "MethodNotAllowed", "That method does not apply here.");
                    break;
            }
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
        {
            // The client gave up.
        }
    }

    private void CreateBucket(HttpListenerContext context, string name, byte[] body)
    {
        var endpoint = EndpointRegion(context.Request);
        // An empty body counts as naming no constraint. The element is then found by its local
        // name, so its XML namespace does not matter.
        var named = body.Length == 0 ? [] : XDocument.Parse(Encoding.UTF8.GetString(body)).Descendants();
        var constraint = named.FirstOrDefault(node => node.Name.LocalName == "LocationConstraint")?.Value ?? "";

        // The service still takes the old name of its first European region.
        constraint = constraint == "EU" ? "eu-west-1" : constraint;
        // The first region refuses even its own name; any other must be named exactly. So
        // us-east-1 with nothing passes, us-west-2 with nothing is refused, and eu-west-1 passes
        // with either "eu-west-1" or "EU".
        if (endpoint == FirstRegion && constraint == FirstRegion)
        {
            Refuse(context, 400, "InvalidLocationConstraint", "This region takes no location constraint.");
        }
        else if (constraint != (endpoint == FirstRegion ? "" : endpoint))
        {
            var which = constraint.Length == 0 ? "no location constraint" : $"the location constraint {constraint}";
            Refuse(context, 400, "IllegalLocationConstraintException", $"An endpoint of {endpoint} cannot make a bucket with {which}.");
        }
        else if (!buckets.TryAdd(name, new Bucket(endpoint)) && endpoint != FirstRegion)
        {
            // Only other regions refuse a repeated creation. The first region answers 200, and the
            // existing bucket keeps its objects and region because TryAdd replaces nothing.
            Refuse(context, 409, "BucketAlreadyOwnedByYou", "The bucket is yours already.");
        }
        else
        {
            Answer(context, 200);
        }
    }

    private void List(HttpListenerContext context, string name)
    {
        var query = context.Request.QueryString;
        if (query["list-type"] != "2")
        {
            Refuse(context, 400, "InvalidRequest", "Only the second version of the listing is served here.");
            return;
        }

        if (!buckets.TryGetValue(name, out var bucket))
        {
            Refuse(context, 404, "NoSuchBucket", "No bucket has that name.");
            return;
        }

        // Refused requests have returned by now, so only served pages count.
        Interlocked.Increment(ref listings);
        var prefix = query["prefix"] ?? "";
        // The token is the last key of the previous page in base64, so the server keeps no state
        // between pages.
        var after = query["continuation-token"] is { } token ? Encoding.UTF8.GetString(Convert.FromBase64String(token)) : "";
        // The smallest limit wins: with a PageSize of 2, a request for 5 keys gets 2 and a request
        // for 1 gets 1.
        var page = Math.Min(PageSize, Math.Min(MaxKeys, int.TryParse(query["max-keys"], out var asked) ? asked : MaxKeys));
        // Filter and sort must both be ordinal. With a different order, "after the last key" could
        // skip or repeat keys between pages.
        var matching = bucket.Objects.Keys
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal) && string.CompareOrdinal(key, after) > 0)
            .Order(StringComparer.Ordinal)
            .ToList();
        var keys = matching.Take(page).ToList();
        // Earlier pages are already filtered out, so this compares only what remains. Five keys in
        // pages of 2 leave 5, 3 and then 1, and the third page is not truncated.
        var truncated = matching.Count > keys.Count;

        XNamespace s3 = Namespace;
        var result = new XElement(
            s3 + "ListBucketResult",
            new XElement(s3 + "Name", name),
            new XElement(s3 + "Prefix", prefix),
            new XElement(s3 + "KeyCount", keys.Count),
            new XElement(s3 + "MaxKeys", page),
            new XElement(s3 + "IsTruncated", truncated ? "true" : "false"),
            keys.Select(key => new XElement(
                s3 + "Contents",
                new XElement(s3 + "Key", key),
                new XElement(s3 + "LastModified", "2030-01-01T00:00:00.000Z"),
                new XElement(s3 + "ETag", "\"0\""),
                new XElement(s3 + "Size", bucket.Objects[key].Length),
                new XElement(s3 + "StorageClass", "STANDARD"))));
        if (query["continuation-token"] is { } given)
        {
            result.Add(new XElement(s3 + "ContinuationToken", given));
        }

        if (truncated)
        {
            // Sent only when more keys remain, so a client can stop when it is missing.
            result.Add(new XElement(s3 + "NextContinuationToken", Convert.ToBase64String(Encoding.UTF8.GetBytes(keys[^1]))));
        }

        Answer(context, 200, result.ToString());
    }

    private sealed record Bucket(string Region)
    {
        /// <summary>
        /// Keys are compared ordinally, so names that differ only in case are separate objects.
        /// </summary>
        public ConcurrentDictionary<string, byte[]> Objects { get; } = new(StringComparer.Ordinal);
    }
}
