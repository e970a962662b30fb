/*
 * Loads a launch ad through LaunchAd, holds it for up to four hours and shows it over the loading
 * scene. LoadAd shows a usable ad or requests another, Keep stores the one that arrives, and Drop
 * clears the state once it closes or fails to show.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>A launch ad that is kept for some hours once loaded. The loading scene itself uses <see cref="LaunchAd"/>.</summary>
public sealed class AppOpenAdManager
{
    public const string SceneName = "LoadingScene";

    private static readonly PerGame<AppOpenAdManager> Single = new(() => new());
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(4);

    private IFullScreenAd? ad;
    private DateTime loadTime;

    public static AppOpenAdManager Instance => Single.Value;

    public bool isShowingAd { get; private set; }

    /// <summary>
    /// The age is measured from arrival: an ad loaded at 08:00 is no longer available at 12:00.
    /// </summary>
    public bool IsAdAvailable => ad is { CanShow: true } && Time.UtcNow - loadTime < Lifetime;

    private static bool IsLoadingSceneActive => Stage.Current.Scenes.Current.Name == SceneName;

    public void LoadAd()
    {
        if (IsAdAvailable)
        {
            ShowAdIfAvailable();
        }
        else if (LaunchAd.IsSwitchedOn && LaunchAd.IsOnSchedule)
        {
            LaunchAd.Request(Keep);
        }
    }

    public void ShowAdIfAvailable()
    {
        if (ad is not null && IsAdAvailable && IsLoadingSceneActive && LaunchAd.IsEligible)
        {
            ad.ImpressionRecorded += () => isShowingAd = true;
            ad.Closed += Drop;
            ad.FailedToShow += _ => Drop();
            ad.Show();
        }
    }

    private void Keep(IFullScreenAd loaded)
    {
        ad?.Destroy();
        (ad, loadTime) = (loaded, Time.UtcNow);
        if (IsLoadingSceneActive)
        {
            ShowAdIfAvailable();
        }
        else
        {
            // The player has left the loading scene, so the launch's number is given back while
            // the ad stays held.
            LaunchAd.TakeCountBack();
        }
    }

    private void Drop()
    {
        ad?.Destroy();
        (ad, isShowingAd) = (null, false);
    }
}
