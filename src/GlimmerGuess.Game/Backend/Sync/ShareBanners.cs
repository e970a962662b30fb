namespace GlimmerGuess.Game.Backend;

/// <summary>Fetches the numbered banners for the share sheet, one a call.</summary>
public static class ShareBanners
{
    private const string Bucket = "testpellisandimages";
    private const string Folder = "NativeShareBanners";
    private const string CountKey = "CurrentlyDownloadedNativeShareBanner";
    private const string CompleteKey = "IsBannerImageDownloaded";

    public static IEnumerator<Wait> GetConstantVariableForNativeShareBanner(Func<bool> isNativeShareBannerConstantFetched)
    {
        yield return Wait.Until(isNativeShareBannerConstantFetched);
        if (Prefs.GetInt(CompleteKey) == 0)
        {
            DownLoadNativeShareBanners();
        }
    }

    public static void DownLoadNativeShareBanners() =>
        AWSManager.Instance.DownLoadDataFromS3(
            Bucket, Folder, $"Banner_{Prefs.GetInt(CountKey) + 1}.jpg", ContentLimits.MostPictureLength, AfterDownloadNativeShareBanner);

    private static void AfterDownloadNativeShareBanner(int status, byte[]? body)
    {
        if (body is not null && Picture.Decode(body) is not null)
        {
            Prefs.Increment(CountKey);
        }
        else
        {
            Log.Warning($"No share banner came (status {status})");
        }
    }
}
