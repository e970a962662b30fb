/*
 * Brings one environment up to the state that CloudLayout and the seed describe, one step at a
 * time: the tables with their rows, then the buckets with their files. Each row or file is looked
 * up first and written only when missing, so a run that failed halfway can be repeated.
 */
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Creates and seeds the tables and buckets of one environment. What is there already stays, so it can be run again.</summary>
public sealed class CloudSetup(CloudBackend cloud, CloudSeed seed, Action<string> report)
{
    public async Task RunAsync(CloudEnvironment environment, CancellationToken cancel = default)
    {
        foreach (var table in CloudLayout.Tables)
        {
            await SetUpAsync(environment, table, cancel);
            report($"table {table.Name} ready");
        }

        foreach (var bucket in CloudLayout.Buckets.Where(bucket => bucket.Environment == environment))
        {
            await SetUpAsync(bucket, cancel);
            report($"bucket {bucket.Name} ready");
        }
    }

    private async Task SetUpAsync(CloudEnvironment environment, TableSchema table, CancellationToken cancel)
    {
        await cloud.Tables.CreateAsync(environment, table, cancel);
        foreach (var row in seed.RowsOf(table))
        {
            // A row is recognised by its whole key, partition and sort, so a seed row must hold
            // each key attribute. Its other attributes are not compared, and a stored row that has
            // since changed keeps its values.
            var key = table.Key.Parts.Select(part => new TableCondition(part.Name, row[part.Name]));
            var byKey = new TableRequest.Query(table.Name, [.. key]);
            if ((await cloud.Tables.SendAsync(environment, byKey, cancel)).Rows.Count == 0)
            {
                await cloud.Tables.SendAsync(environment, new TableRequest.Put(table.Name, row), cancel);
            }
        }
    }

    private async Task SetUpAsync(BucketSchema bucket, CancellationToken cancel)
    {
        await cloud.Storage.CreateBucketAsync(bucket.PathOf(""), cancel);
        foreach (var (key, file) in seed.FilesOf(bucket))
        {
            // Listing matches by prefix, so a.png.bak would also answer for a.png; hence the test
            // for the exact key. As the shortest match it comes first in order, and the limit
            // cannot cut it off.
            if (!(await cloud.Storage.ListAsync(bucket.PathOf(key), ICloudStorage.MostListedKeys, cancel)).Contains(key))
            {
                await cloud.Storage.PutAsync(bucket.PathOf(key), await File.ReadAllBytesAsync(file, cancel), cancel);
            }
        }
    }
}
