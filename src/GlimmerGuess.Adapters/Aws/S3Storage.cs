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
    private readonly ConcurrentDictionary<(CloudEnvironment Environment, string Region), IAmazonS3> clients = new();

    public async Task<byte[]> FetchAsync(StoragePath path, int maxLength, CancellationToken cancel = default)
    {
        try
        {
            using var response = await ClientOf(path).GetObjectAsync(settings.BucketFor(path.Bucket), path.Key, cancel);
            BoundedRead.Check(response.ContentLength, maxLength, path.Key);
            return await BoundedRead.AllAsync(response.ResponseStream, maxLength, path.Key, cancel, response.ContentLength);
        }
        catch (AmazonS3Exception error) when (error.ErrorCode == "NoSuchKey")
        {
            throw new FileNotFoundException($"The bucket {path.Bucket} holds no {path.Key}.", error);
        }
    }

    public async Task<IReadOnlyList<string>> ListAsync(StoragePath prefix, CancellationToken cancel = default)
    {
        var request = new ListObjectsV2Request { BucketName = settings.BucketFor(prefix.Bucket), Prefix = prefix.Key };
        var response = await ClientOf(prefix).ListObjectsV2Async(request, cancel);
        return response.S3Objects?.ConvertAll(entry => entry.Key) ?? [];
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
            await ClientOf(bucket).PutBucketAsync(settings.BucketFor(bucket.Bucket), cancel);
        }
        catch (AmazonS3Exception error) when (error is BucketAlreadyOwnedByYouException or BucketAlreadyExistsException)
        {
            // Only a bucket of ours can be listed; a name taken by someone else fails here.
            await ListAsync(bucket, cancel);
        }
    }

    public void Dispose()
    {
        foreach (var client in clients.Values)
        {
            client.Dispose();
        }
    }

    private IAmazonS3 ClientOf(StoragePath path) => clients.GetOrAdd(
        (path.Environment, path.Region ?? CloudSettings.RegionOf(path.Environment)),
        key => connect(key.Environment, key.Region));
}
