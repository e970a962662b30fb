namespace GlimmerGuess.Game.Ads;

/// <summary>A result screen's one chance of an interstitial, which a video watched during the level takes away.</summary>
public sealed class InterstitialBreak
{
    private bool hasAsked;

    /// <summary>Counts the attempt; for when the screen is shown.</summary>
    public void Open()
    {
        hasAsked = false;
        AdsAttemptCounter.IncreaseAttemptCount();
    }

    /// <summary>For the forward button: true when the screen is to ask now, and then never again in this showing.</summary>
    public bool Claim()
    {
        var mayAsk = !hasAsked && !RewardedAdListener.Instance.videoWatchedForThisLevel;
        hasAsked |= mayAsk;
        return mayAsk;
    }

    /// <summary>Asks for the interstitial if the screen is left some other way.</summary>
    public void Close(Ads_Location location, int level = InterstitialRules.NoLevel)
    {
        if (Device.IsOnline && Claim())
        {
            InterstitalAdListener.Instance.OnShowInterstitalAds(location, level);
        }
    }
}
