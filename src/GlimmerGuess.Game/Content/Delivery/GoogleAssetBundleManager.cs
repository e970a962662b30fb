namespace GlimmerGuess.Game.Content;

/// <summary>Watches a request for an asset pack to its end, and asks the player about mobile data on the way.</summary>
public sealed class GoogleAssetBundleManager : Component
{
    public static GoogleAssetBundleManager Instance => Instances<GoogleAssetBundleManager>.Required;

    /// <summary>A routine for the caller's own component. It calls back once, with whether the pack was loaded.</summary>
    public IEnumerator<Wait> LoadAssetBundle(PackRequest request, string assetBundleName, Action<PackRequest, bool> callback)
    {
        while (!request.IsDone)
        {
            Log.Debug($"Download {assetBundleName}: {request.Status}");
            if (request.Status == PackStatus.WaitingForWifi)
            {
                // Whatever the answer, the service resumes by itself once it may.
                var isAnswered = false;
                Service.Get<IAssetDelivery>().ConfirmMobileData(() => isAnswered = true);
                yield return Wait.Until(() => isAnswered && request.Status != PackStatus.WaitingForWifi);
            }

            yield return Wait.Frame;
            Log.Debug($"Status of {assetBundleName}: {request.Progress.ToString(EnUs.Culture)} {request.Status}");
        }

        LogOutcome(request, assetBundleName);
        callback(request, request.Error == PackError.NoError);
    }

    public void GetErrorDataForAssetBundle(PackRequest request) => Log.Info(request.Error switch
    {
        PackError.NoError => "The request has no error.",
        PackError.BundleUnavailable => "This version of the game has no such pack.",
        PackError.NetworkError => "The network failed while the pack was fetched.",
        PackError.AccessDenied => "The pack may not be fetched at the moment.",
        PackError.InsufficientStorage => "There is no room for the pack.",
        PackError.BundleLoadingError => "The pack arrived, but cannot be loaded.",
        PackError.Canceled => "The request was cancelled.",
        PackError.StoreNotFound => "The device has no store to deliver the pack.",
        PackError.NetworkUnrestricted => "No pack is waiting for Wi-Fi.",
        _ => "The delivery service failed.",
    });

    protected override void Awake() => Instances<GoogleAssetBundleManager>.Claim(this);

    private static void LogOutcome(PackRequest request, string assetBundleName)
    {
        switch (request.Error)
        {
            case PackError.NoError:
                Log.Debug($"Download {assetBundleName}:assetbundledownloaded");
                break;

            // Fetching ahead runs past the last pack at every poll, which is no fault.
            case PackError.BundleUnavailable:
                Log.Debug($"Download {assetBundleName}: {request.Error}");
                break;
            default:
                Log.Error($"Download {assetBundleName}: {request.Error}");
                break;
        }
    }
}
