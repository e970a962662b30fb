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

    public static void DownLoadNativeShareBanners()
    {
        var name = $"Banner_{Prefs.GetInt(CountKey) + 1}.jpg";
        AWSManager.Instance.DownLoadDataFromS3(Bucket, Folder, name, ContentLimits.MostPictureLength, (status, body) =>
            AfterDownloadNativeShareBanner(status, body, name));
    }

    // A banner counts once it decodes; that happens off the main thread, which logs one that does not.
    private static void AfterDownloadNativeShareBanner(int status, byte[]? body, string name)
    {
        if (body is not null)
        {
            ReceivedPicture.Decode(name, body, banner =>
            {
                banner.Dispose();
                Prefs.Increment(CountKey);
            });
        }
        else
        {
            Log.Warning($"No share banner came (status {status})");
        }
    }
}
