/*
 * Plays out a pack download from a local folder. Request checks the name and the file, then posts
 * Retrieve, which reposts itself step by step and waits or fails as the script says. After the
 * last step, Load reads the archive on a work queue and completes the request. Callers follow all
 * this through the status and progress of the PackRequest.
 */
using GlimmerGuess.Game.Content;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Delivers the packs that lie in a folder beside the game, and so needs no connection.</summary>
public sealed class FolderAssetDelivery(string folder, IDispatcher dispatcher) : IAssetDelivery
{
    private const int ProgressSteps = 4;

    private static readonly TimeSpan WifiCheckPeriod = TimeSpan.FromSeconds(0.25);

    private readonly IWorkQueue loading = dispatcher.CreateQueue();
    private bool mayUseMobileData;

    public DeliveryScript Script { get; } = new();

    public PackRequest Request(string packName)
    {
        Script.Requests[packName] = Script.Requests.GetValueOrDefault(packName) + 1;
        var request = new PackRequest();
        var path = Path.Join(folder, packName);
        if (SafeName.IsPlain(packName) && File.Exists(path))
        {
            dispatcher.Post(() => Retrieve(request, path, step: 0));
        }
        else
        {
            // This failure is set before the caller receives the request, while later ones arrive
            // through posted work.
            request.Fail(PackError.BundleUnavailable);
        }

        return request;
    }

    public void ConfirmMobileData(Action closed)
    {
        Script.MobileDataQuestions++;
        dispatcher.Post(() =>
        {
            // The answer holds for later packs too, until the question is asked again. Waiting
            // packs notice it at their next check, a quarter of a second apart.
            mayUseMobileData = Script.AllowsMobileData;
            closed();
        });
    }

    private void Retrieve(PackRequest request, string path, int step)
    {
        // Step 2 of 4 gives 0.5; without the cast, integer division would give 0 until the last
        // step.
        request.Progress = (float)step / ProgressSteps;
        if (!Script.HasWifi && !mayUseMobileData)
        {
            request.Status = PackStatus.WaitingForWifi;
            // The same step is posted again, so a waiting pack goes on from where it stopped.
            dispatcher.Post(WifiCheckPeriod, () => Retrieve(request, path, step));
        }
        else if (step < ProgressSteps)
        {
            request.Status = PackStatus.Retrieving;
            dispatcher.Post(Script.Delay / ProgressSteps, () => Retrieve(request, path, step + 1));
        }
        else if (Script.Error != PackError.NoError)
        {
            request.Fail(Script.Error);
        }
        else
        {
            Load(request, path);
        }
    }

    private void Load(PackRequest request, string path)
    {
        request.Status = PackStatus.Loading;
        // Denied access is reported as AccessDenied, and any other error from reading or parsing
        // as BundleLoadingError.
        loading.Run(
            async cancel => AssetBundle.Read(await ReadAsync(path, cancel)),
            pack => request.Complete([.. pack.Assets.Select(asset => (asset.Name, asset.Data))]),
            error => request.Fail(error is UnauthorizedAccessException ? PackError.AccessDenied : PackError.BundleLoadingError));
    }

    private static async Task<byte[]> ReadAsync(string path, CancellationToken cancel)
    {
        await using var file = File.OpenRead(path);
        BoundedRead.Check(file.Length, ContentLimits.MostArchiveLength, path);
        return await BoundedRead.AllAsync(file, ContentLimits.MostArchiveLength, path, cancel);
    }
}
