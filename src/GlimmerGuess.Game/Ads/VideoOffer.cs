namespace GlimmerGuess.Game.Ads;

/// <summary>What every rewarded-video button does once it is pressed.</summary>
public static class VideoOffer
{
    /// <summary>Shows the video, or the popup that says why it cannot; true when the video is playing.</summary>
    public static bool Show(AdPlacement placement)
    {
        if (!UserProfile.Instance.isInternetAvailable())
        {
            ConnectionLostPopup.Open();
            return false;
        }

        if (!GoogleAdMobController.Instance.isRewardedAdAvailable())
        {
            Screens.Open("WatchMoreVideosPopup");
            return false;
        }

        GoogleAdMobController.Instance.ShowRewardedAd(placement);
        return true;
    }
}
