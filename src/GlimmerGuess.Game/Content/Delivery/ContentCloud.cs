namespace GlimmerGuess.Game.Content;

/// <summary>The cloud storage that holds level content.</summary>
internal static class ContentCloud
{
    private const string TableFolder = "CSV";

    public static string Bucket => IpAddressManager.Instance.gameUserType == GameUser.Local ? "glimmerguess" : "glimmerdeck";

    /// <summary>Fetches a slot table; a failed fetch is dropped, as the next call asks again.</summary>
    public static void FetchTable(string fileName, Action<byte[]> received) =>
        AWSManager.Instance.DownLoadDataFromS3(Bucket, TableFolder, fileName, (status, body) =>
        {
            if (status == StorageStatus.Done && body is not null)
            {
                received(body);
            }
        });
}
