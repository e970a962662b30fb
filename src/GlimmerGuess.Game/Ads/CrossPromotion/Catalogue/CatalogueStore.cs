namespace GlimmerGuess.Game.Ads;

/// <summary>Where the catalogue's files are: in cloud storage, and cached on the device.</summary>
public static class CatalogueStore
{
    public const string LiveBucket = "glmr-promo-live";
    public const string TestBucket = "glmr-promo-test";
    public const string CacheFolder = "SpotAdData";
    public const string TableFolder = "SpotAdCsv";
    public const string TableFile = "SpotAd_GameDetails.csv";

    public static string TablePath => Device.DataPath(CacheFolder, "CSV", TableFile);

    private static string Bucket => IpAddressManager.Instance.gameUserType == GameUser.Local ? TestBucket : LiveBucket;

    /// <summary>A failed fetch is dropped; the next load asks again. The table and the pictures have the bounds of level content.</summary>
    public static void Fetch(string folder, string fileName, Action<byte[]> received) =>
        AWSManager.Instance.DownSpotAdLoadDataFromS3(Bucket, folder, fileName, MaxLengthOf(fileName), (status, body) =>
        {
            if (status == StorageStatus.Done && body is not null)
            {
                received(body);
            }
        });

    private static int MaxLengthOf(string fileName) =>
        fileName == TableFile ? ContentLimits.MostTableLength : ContentLimits.MostPictureLength;

    /// <summary>The plain text of an enciphered file; empty when it is missing or cannot be opened.</summary>
    public static string ReadText(string path) =>
        ContentFile.Read(path, bytes => DataEncryptor.Decrypt(System.Text.Encoding.UTF8.GetString(bytes))) ?? "";
}
