/*
 * Shows a creative from the network in the overlay and replaces it on a timer until destroyed.
 * Load and the timer both end in Present, which swaps the view and schedules the next swap.
 */
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A sample banner, which changes its product every minute.</summary>
internal sealed class SampleBanner(SampleAds network, IDispatcher dispatcher, IOverlay overlay) : IBannerView
{
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(60);

    private Node? view;
    private int refreshes;
    private bool isDestroyed;

    public event Action<string>? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    public bool IsVisible
    {
        get;
        // Kept apart from the view, so that a value set before loading, or before a refresh, is
        // applied to the next view.
        set
        {
            field = value;
            view?.Active = value;
        }
    }

    public void Load(AdRequest request) => network.Serve(AdFormat.Banner, request, Present, error =>
    {
        if (!isDestroyed)
        {
            FailedToLoad?.Invoke(error);
        }
    });

    public void Destroy()
    {
        isDestroyed = true;
        view?.Destroy();
        view = null;
    }

    private void Present(Creative creative)
    {
        // A pending load or refresh is not cancelled by Destroy, so it must stop here; this also
        // ends the chain of refreshes.
        if (isDestroyed)
        {
            return;
        }

        view?.Destroy();
        view = SampleAdLayouts.Banner(creative, () => OpenPage(creative));
        view.Active = IsVisible;
        overlay.Add(view);
        Loaded?.Invoke(creative.ResponseId);
        // Refreshes count on their own from 1 and bypass Serve, so they are not logged as requests
        // and cannot be refused.
        dispatcher.Post(RefreshPeriod, () => Present(Creative.Numbered(++refreshes)));
    }

    private void OpenPage(Creative creative)
    {
        // The page comes first because the poster's buttons need its Close method.
        var page = new SampleAdScreen(() => dispatcher.Post(() => Closed?.Invoke()));
        page.Show(SampleAdLayouts.Poster(creative, page));
        dispatcher.Post(() => Opened?.Invoke());
    }
}
