namespace GlimmerGuess.Game.Content;

/// <summary>The cloud storage that holds level content.</summary>
public static class ContentCloud
{
    public const string LiveBucket = "glimmerdeck";
    public const string TestBucket = "glimmerguess";
    public const string TableFolder = "CSV";
    public const string ArchiveFolder = "Levels";

    public static string Bucket => IpAddressManager.Instance.gameUserType == GameUser.Local ? TestBucket : LiveBucket;

    public static string ArchiveName(int number) => $"{number.ToText()}.zip";

    /// <summary>Fetches a slot table; a failed fetch is dropped, as the next call asks again.</summary>
    public static void FetchTable(string fileName, Action<byte[]> received) => Fetch(TableFolder, fileName, received);

    public static void Fetch(string folder, string fileName, Action<byte[]> received, Action? failed = null) =>
        AWSManager.Instance.DownLoadDataFromS3(Bucket, folder, fileName, (status, body) =>
        {
            if (status == StorageStatus.Done && body is not null)
            {
                received(body);
            }
            else
            {
                failed?.Invoke();
            }
        });

    /// <summary>Lists the files of all versions below a folder; null when the listing fails.</summary>
    public static void ListVersions(string folder, Action<List<FileVersionData>?> listed) =>
        AWSManager.Instance.ListDataFromS3(Bucket, $"{folder}/", (status, keys) =>
            listed(status == StorageStatus.Done ? [.. (keys ?? []).Select(FileVersionData.FromKey).OfType<FileVersionData>()] : null));
}
