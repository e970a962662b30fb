namespace GlimmerGuess.Game.Ads;

/// <summary>A result screen's one chance of an interstitial, which a video watched during the level takes away.</summary>
public sealed class InterstitialBreak
{
    // Noted here as well, because the next level forgets the video while the screen is still fading out.
    private bool isSpent;

    private static bool WasVideoWatched => RewardedAdListener.Instance.videoWatchedForThisLevel;

    /// <summary>Counts the attempt; for when the screen is shown.</summary>
    public void Open()
    {
        isSpent = WasVideoWatched;
        AdsAttemptCounter.IncreaseAttemptCount();
    }

    /// <summary>For the forward button: true when the screen is to ask now. It never is again in this showing.</summary>
    public bool Claim()
    {
        var mayAsk = !isSpent && !WasVideoWatched;
        isSpent = true;
        return mayAsk;
    }

    /// <summary>For any other way out, which asks only while online.</summary>
    public bool ClaimIfOnline() => Claim() && Device.IsOnline;

    public void Close(Ads_Location location, int level = InterstitialRules.NoLevel)
    {
        if (ClaimIfOnline())
        {
            InterstitalAdListener.Instance.OnShowInterstitalAds(location, level);
        }
    }
}
