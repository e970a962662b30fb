/*
 * Reads, lists, writes and creates buckets of objects on S3 or a compatible service. Each
 * operation resolves its path in two ways: the settings turn the game's bucket name into the real
 * one, and ClientOf picks the client for the path's environment and region. Clients are opened on
 * first use, shared by later calls and closed by Dispose.
 */
using System.Collections.Concurrent;
using Amazon.S3;
using Amazon.S3.Model;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>Cloud storage on S3, with one client for each environment and region.</summary>
internal sealed class S3Storage(Func<CloudEnvironment, string, IAmazonS3> connect, CloudSettings settings) : IObjectStore
{
    private const string FirstRegion = "us-east-1";

    /// <summary>
    /// The region is part of the key because a path may name its own, and a client signs for one
    /// region.
    /// </summary>
    private readonly ConcurrentDictionary<(CloudEnvironment Environment, string Region), IAmazonS3> clients = new();

    public async Task<byte[]> FetchAsync(StoragePath path, int maxLength, CancellationToken cancel = default)
    {
        try
        {
            using var response = await ClientOf(path).GetObjectAsync(settings.BucketFor(path.Bucket), path.Key, cancel);
            // The announced length is checked before any of the body is read; the limit goes along
            // with the read as well.
            BoundedRead.Check(response.ContentLength, maxLength, path.Key);
            return await BoundedRead.AllAsync(response.ResponseStream, maxLength, path.Key, cancel, response.ContentLength);
        }
        catch (AmazonS3Exception error) when (error.ErrorCode == "NoSuchKey")
        {
            // Only a missing key is reported as a missing file. A missing bucket or a refusal
            // keeps its S3 error, and S3 also answers with a refusal for a missing key when the
            // caller may not list the bucket.
            throw new FileNotFoundException($"The bucket {path.Bucket} holds no {path.Key}.", error);
        }
    }

    public async Task<IReadOnlyList<string>> ListAsync(StoragePath prefix, int mostKeys, CancellationToken cancel = default)
    {
        // A listing answers a page at a time, at most 1,000 keys, and says whether more follow.
        var keys = new List<string>();
        // The one request serves every page; only its continuation token changes, so the prefix
        // stays the same throughout.
        var request = new ListObjectsV2Request { BucketName = settings.BucketFor(prefix.Bucket), Prefix = prefix.Key };
        ListObjectsV2Response response;
        do
        {
            response = await ClientOf(prefix).ListObjectsV2Async(request, cancel);
            keys.AddRange(response.S3Objects?.Select(entry => entry.Key) ?? []);
            request.ContinuationToken = response.NextContinuationToken;
        }
        while (keys.Count < mostKeys && response.IsTruncated == true && !string.IsNullOrEmpty(request.ContinuationToken));

        // Whole pages are added, so the last may overshoot: with mostKeys at 1,500, two full pages
        // bring 2,000 keys and the first 1,500 are kept.
        return keys.Count > mostKeys ? keys[..mostKeys] : keys;
    }

    public async Task PutAsync(StoragePath path, byte[] content, CancellationToken cancel = default)
    {
        using var body = new MemoryStream(content);
        var request = new PutObjectRequest
        {
            BucketName = settings.BucketFor(path.Bucket),
            Key = path.Key,
            InputStream = body,
            CannedACL = S3CannedACL.Private,

            // Not every compatible service decodes chunk-signed bodies.
            UseChunkEncoding = false,
        };
        await ClientOf(path).PutObjectAsync(request, cancel);
    }

    public async Task CreateBucketAsync(StoragePath bucket, CancellationToken cancel = default)
    {
        try
        {
            // A regional endpoint refuses a bucket without its region's constraint, and the first region refuses one with it.
            var region = RegionOf(bucket);
            // The SDK would otherwise fill in the client's region by itself. For eu-west-1 the
            // constraint is sent; for us-east-1 the name is null and none is.
            var request = new PutBucketRequest
            {
                BucketName = settings.BucketFor(bucket.Bucket),
                UseClientRegion = false,
                BucketRegionName = region == FirstRegion ? null : region,
            };
            await ClientOf(bucket).PutBucketAsync(request, cancel);
        }
        catch (AmazonS3Exception error) when (error is BucketAlreadyOwnedByYouException or BucketAlreadyExistsException)
        {
            // Only a bucket of ours can be listed; a name taken by someone else fails here. Its first page is proof enough.
            await ClientOf(bucket).ListObjectsV2Async(new ListObjectsV2Request { BucketName = settings.BucketFor(bucket.Bucket) }, cancel);
        }
    }

    public void Dispose()
    {
        foreach (var client in clients.Values)
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// A region named by the path wins over the environment's own.
    /// </summary>
    private static string RegionOf(StoragePath path) => path.Region ?? CloudSettings.RegionOf(path.Environment);

    private IAmazonS3 ClientOf(StoragePath path) =>
        clients.GetOrAdd((path.Environment, RegionOf(path)), key => connect(key.Environment, key.Region));
}
