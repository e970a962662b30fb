/*
 * Shows one loaded ad at most once and reports its course through events. Show uses the ad up,
 * then either posts FailedToShow alone, or puts a video or poster on a new screen and posts Opened
 * before ImpressionRecorded. Events and the reward go through the dispatcher rather than being
 * raised directly.
 */
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A loaded sample interstitial, rewarded video or launch ad.</summary>
internal sealed class SampleFullScreenAd(AdFormat format, Creative creative, AdScript script, IDispatcher dispatcher) : IFullScreenAd
{
    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public string ResponseId => creative.ResponseId;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? onReward = null)
    {
        var fails = !CanShow || script.FailsToShow.Contains(format);
        // Cleared before the outcome is acted on, so a failed attempt uses the ad up too and a
        // second Show fails.
        CanShow = false;
        if (fails)
        {
            dispatcher.Post(() => FailedToShow?.Invoke(new AdError(SampleAds.Domain, 1, "The ad could not be shown.")));
            return;
        }

        var screen = new SampleAdScreen(() => dispatcher.Post(() => Closed?.Invoke()));
        screen.Show(format == AdFormat.Rewarded
            ? SampleAdLayouts.Video(creative, screen, new SampleVideo(screen, () => dispatcher.Post(() => onReward?.Invoke())))
            : SampleAdLayouts.Poster(creative, screen));
        dispatcher.Post(() => Opened?.Invoke());
        dispatcher.Post(() => ImpressionRecorded?.Invoke());
    }

    public void Destroy() => CanShow = false;
}
