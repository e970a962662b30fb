/*
 * Answers ad requests by script instead of over a network. Full-screen loads and banners both go
 * through Serve, which logs the request, waits out the scripted delay and then either refuses or
 * hands over the next creative. Answers arrive through the dispatcher, never inside the call that
 * asked.
 */
using GlimmerGuess.Engine;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>An ad network that draws ads for made-up products in the game's own window.</summary>
public sealed class SampleAds(IDispatcher dispatcher, IOverlay overlay, IDevice device, SampleAdsSettings settings) : IAdNetwork
{
    internal const string Domain = "sample.ads";

    private const int NetworkError = 2;
    private const int NoFill = 3;

    /// <summary>
    /// Counts filled requests over all formats, so a refusal uses up no number. Number 4 shows the
    /// first of the four products again, as 4 % 4 is 0.
    /// </summary>
    private int served;

    public AdScript Script { get; } = new();

    public float DeviceScale => 1;

    public void Initialize(Action<bool> done)
    {
        Script.Starts++;
        dispatcher.Post(() => done(!Script.FailsToStart));
    }

    public void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?, AdError?> done) => Serve(
        format,
        request,
        creative => done(new SampleFullScreenAd(format, creative, Script, dispatcher), null),
        error => done(null, error));

    // The sample follows the window's width by itself.
    public IBannerView CreateBanner(int width) => new SampleBanner(this, dispatcher, overlay);

    public void OpenInspector() => Script.Requests.ForEach(entry => Log.Info($"Ad request: {entry.Format}, {entry.Request.UnitId}"));

    internal void Serve(AdFormat format, AdRequest request, Action<Creative> filled, Action<AdError> failed)
    {
        // Logged before the outcome is known, so refused requests are counted too.
        Script.Requests.Add((format, request));
        dispatcher.Post(Script.LoadDelay, () =>
        {
            // Decided after the delay, so a connection lost while waiting still fails the load.
            if (Refusal(format) is { } error)
            {
                failed(error);
            }
            else
            {
                filled(Creative.Numbered(served++));
            }
        });
    }

    private AdError? Refusal(AdFormat format)
    {
        if (!device.IsOnline)
        {
            return new AdError(Domain, NetworkError, "There is no connection.");
        }

        // A scripted message wins over the Fills setting, and both are reported as NoFill.
        var message = Script.LoadErrors.GetValueOrDefault(format) ?? (settings.Fills ? null : "No ad to show.");
        return message is null ? null : new AdError(Domain, NoFill, message);
    }
}
