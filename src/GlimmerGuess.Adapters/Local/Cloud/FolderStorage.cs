/*
 * Serves bucket requests from folders below a root. Reads, lists and writes find their folder
 * through Open, which rejects unusable names and, on a known bucket's first use, copies in the
 * seed files that it lacks. CreateBucketAsync only makes the folder and leaves the seeding to that
 * first use. A bucket outside the layout must be created before it is used.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Cloud storage as one folder for each bucket, which gets the seed's missing files when it is first used.</summary>
public sealed class FolderStorage(string root, CloudSeed seed) : IObjectStore
{
    private readonly HashSet<string> seeded = [];

    public async Task<byte[]> FetchAsync(StoragePath path, int maxLength, CancellationToken cancel = default)
    {
        var file = FileOf(path);
        if (!File.Exists(file))
        {
            throw new FileNotFoundException($"The bucket {path.Bucket} holds no {path.Key}.");
        }

        // The length on disk is checked before any content is read, and the limit goes to the read
        // as well, because the file can change in between.
        BoundedRead.Check(new FileInfo(file).Length, maxLength, path.Key);
        await using var content = FileKind.OpenRead(file);
        return await BoundedRead.AllAsync(content, maxLength, path.Key, cancel);
    }

    public Task<IReadOnlyList<string>> ListAsync(StoragePath prefix, int mostKeys, CancellationToken cancel = default)
    {
        var keys = CloudSeed.Walk(Open(prefix.Bucket))
            .Select(entry => entry.Key)
            .Where(key => key.StartsWith(prefix.Key, StringComparison.Ordinal));
        // Sorted before the cut, so the order of the folder walk does not matter: keys c, a, b
        // with mostKeys 2 give a, b.
        return Task.FromResult<IReadOnlyList<string>>([.. keys.Order(StringComparer.Ordinal).Take(mostKeys)]);
    }

    public Task PutAsync(StoragePath path, byte[] content, CancellationToken cancel = default)
    {
        AtomicFile.WriteAllBytes(FileOf(path), content);
        return Task.CompletedTask;
    }

    public Task CreateBucketAsync(StoragePath bucket, CancellationToken cancel = default)
    {
        Directory.CreateDirectory(FolderOf(bucket.Bucket));
        return Task.CompletedTask;
    }

    public void Dispose()
    {
    }

    private string FileOf(StoragePath path) =>
        SafeName.IsPlainPath(path.Key) ? Path.Combine(Open(path.Bucket), path.Key) : throw new IOException($"Unusable key {path.Key}.");

    private string FolderOf(string bucket) =>
        SafeName.IsPlain(bucket) ? Path.Combine(root, bucket) : throw new IOException($"Unusable bucket name {bucket}.");

    private string Open(string bucket)
    {
        var folder = FolderOf(bucket);
        // The lock covers the copying too, so a second caller waits for a filled bucket instead of
        // seeing half of one.
        lock (seeded)
        {
            if (!seeded.Contains(bucket) && CloudLayout.Buckets.FirstOrDefault(known => known.Name == bucket) is { } schema)
            {
                Seed(schema, folder);
                // Marked only after Seed returns, so a copy that throws is tried again at the next
                // use.
                seeded.Add(bucket);
            }
        }

        return Directory.Exists(folder) ? folder : throw new DirectoryNotFoundException($"There is no bucket {bucket}.");
    }

    private void Seed(BucketSchema bucket, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (key, source) in seed.FilesOf(bucket))
        {
            var target = Path.Combine(folder, key);
            // An existing file wins over the seed, which keeps what PutAsync wrote in an earlier
            // run.
            if (!File.Exists(target))
            {
                AtomicFile.WriteAllBytes(target, File.ReadAllBytes(source));
            }
        }
    }
}
