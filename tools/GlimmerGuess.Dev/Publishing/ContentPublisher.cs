/*
 * Publishing reads what the bucket already holds, uploads the release's objects, and rewrites the
 * pack-range list at the end. The published list is used twice: to refuse an archive that would
 * lose levels, and to keep the rows of archives that the release does not touch. The range check
 * and the merging of slot tables are finished before the first object is uploaded.
 */
using System.Text;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Publishing;

/// <summary>Uploads a release to an environment's content bucket.</summary>
public sealed class ContentPublisher(IObjectStore storage, CloudEnvironment environment, Action<string> report)
{
    private const string RangeListKey = $"{PackRangeList.CloudFolder}/{PackRangeList.FileName}";

    /// <exception cref="InvalidDataException">The release would drop published levels; nothing is uploaded.</exception>
    public async Task PublishAsync(ContentRelease release)
    {
        await storage.CreateBucketAsync(PathOf(""));
        var published = (await PublishedRangesAsync()).ToList();
        foreach (var row in release.Ranges)
        {
            // The new range must reach at least as far as the old one at both ends, because the
            // upload replaces the archive. If 2001 to 2025 is published, 2001 to 2010 is refused.
            // An archive that is not yet published passes.
            if (published.Find(old => old.ZipNo == row.ZipNo) is { } old && (row.MinValue > old.MinValue || row.MaxValue < old.MaxValue))
            {
                throw new InvalidDataException(
                    $"Archive {row.ZipNo} holds the levels {old.MinValue} to {old.MaxValue}, so all of them must be given again.");
            }
        }

        // A hundred may be published an archive at a time, so a slot table keeps the rows of the archives it leaves alone.
        List<BundledAsset> objects = [];
        foreach (var (key, content) in release.Objects)
        {
            var earlier = release.SlotTables.Contains(key) ? await FetchIfPublishedAsync(key) : null;
            // Levels within the release's ranges take their rows from the new table alone; other
            // published rows are carried over. With no earlier table the content goes up
            // unchanged.
            objects.Add(new(key, earlier is null ? content : ContentDraft.WithRowsOf(content, earlier, IsReplaced)));
        }

        // The uploads keep the order of release.Objects, in which archives come before the tables
        // that lead to them.
        foreach (var (key, content) in objects)
        {
            await PutAsync(key, content);
        }

        // Last, as it is the list that sends players to the archives.
        if (release.Ranges.Count > 0)
        {
            // UnionBy keeps the first row for each ZipNo, so the release's rows win over published
            // ones. The sorting also makes the last row the highest archive, which the report
            // relies on.
            var rows = release.Ranges.UnionBy(published, row => row.ZipNo).OrderBy(row => row.ZipNo).ToList();
            await PutAsync(RangeListKey, Encoding.UTF8.GetBytes(string.Concat(rows.Select(row => row.ToRow() + '\n'))));
            report($"The remote value TotalZipInServer must be at least {rows[^1].ZipNo}.");
        }

        bool IsReplaced(int level) => release.Ranges.Exists(row => row.Holds(level));
    }

    private async Task<IEnumerable<ZipFileData>> PublishedRangesAsync() =>
        await FetchIfPublishedAsync(RangeListKey) is { } list ? ZipFileData.Parse(Encoding.UTF8.GetString(list)) : [];

    private async Task<byte[]?> FetchIfPublishedAsync(string key)
    {
        var path = PathOf(key);
        // The listing is asked first, so that an object which does not exist gives null here and
        // no fetch is tried.
        return (await storage.ListAsync(path, ICloudStorage.MostListedKeys)).Contains(key) ? await storage.FetchAsync(path, ContentLimits.MostTableLength) : null;
    }

    private async Task PutAsync(string key, byte[] content)
    {
        await storage.PutAsync(PathOf(key), content);
        report($"{key} ({content.Length} bytes)");
    }

    private StoragePath PathOf(string key) =>
        new(environment, environment == CloudEnvironment.Test ? ContentCloud.TestBucket : ContentCloud.LiveBucket, key);
}
