using System.Text;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Publishing;

/// <summary>Uploads a release to an environment's content bucket.</summary>
public sealed class ContentPublisher(IObjectStore storage, CloudEnvironment environment, Action<string> report)
{
    private const string RangeListKey = $"{PackRangeList.CloudFolder}/{PackRangeList.FileName}";

    public async Task PublishAsync(ContentRelease release)
    {
        await storage.CreateBucketAsync(PathOf(""));
        foreach (var (key, content) in release.Objects)
        {
            await PutAsync(key, content);
        }

        // Last, as it is the list that sends players to the archives.
        if (release.Ranges.Count > 0)
        {
            var rows = release.Ranges.UnionBy(await PublishedRangesAsync(), row => row.ZipNo).OrderBy(row => row.ZipNo).ToList();
            await PutAsync(RangeListKey, Encoding.UTF8.GetBytes(string.Concat(rows.Select(row => row.ToRow() + '\n'))));
            report($"The remote value TotalZipInServer must be at least {rows[^1].ZipNo}.");
        }
    }

    private async Task<IEnumerable<ZipFileData>> PublishedRangesAsync()
    {
        var list = PathOf(RangeListKey);
        var isPublished = (await storage.ListAsync(list)).Contains(RangeListKey);
        return isPublished ? ZipFileData.Parse(Encoding.UTF8.GetString(await storage.FetchAsync(list))) : [];
    }

    private async Task PutAsync(string key, byte[] content)
    {
        await storage.PutAsync(PathOf(key), content);
        report($"{key} ({content.Length} bytes)");
    }

    private StoragePath PathOf(string key) =>
        new(environment, environment == CloudEnvironment.Test ? ContentCloud.TestBucket : ContentCloud.LiveBucket, key);
}
