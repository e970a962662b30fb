namespace GlimmerGuess.Game.Ads;

/// <summary>The one way to offer a rewarded video: ask with a placement, and listen for the outcome of that placement.</summary>
public static class VideoOffer
{
    /// <summary>Whether screens show their video buttons at all.</summary>
    public static bool IsSwitchedOn => GoogleAdMobController.Instance.isVideoButtonAvailable();

    /// <summary>Whether a video could play at once.</summary>
    public static bool IsReady => GoogleAdMobController.Instance.isRewardedAdAvailable();

    /// <summary>Shows the video, or the popup that says why it cannot; true when the video is playing.</summary>
    public static bool Show(AdPlacement placement)
    {
        if (!UserProfile.Instance.isInternetAvailable())
        {
            ConnectionLostPopup.Open();
            return false;
        }

        if (!IsReady)
        {
            Screens.Open<WatchMoreVideosPopup>()?.setPlacement(placement, isAvailable: false);
            return false;
        }

        GoogleAdMobController.Instance.ShowRewardedAd(placement);
        return true;
    }

    /// <summary>Hears how the videos of one placement end, until the component is disabled; call it from the enable hook.</summary>
    public static void ListenForVideo(this Component screen, AdPlacement placement, Action onWatched, Action? onFailed = null)
    {
        screen.Listen(RewardedAdListener.OnAdVideoCompleted, ended => IfOwn(ended, onWatched));
        screen.Listen(RewardedAdListener.OnAdVideoFailed, ended => IfOwn(ended, onFailed));

        void IfOwn(AdPlacement ended, Action? outcome)
        {
            if (ended == placement)
            {
                outcome?.Invoke();
            }
        }
    }
}
