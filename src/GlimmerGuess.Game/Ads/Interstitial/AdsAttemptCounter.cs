namespace GlimmerGuess.Game.Ads;

/// <summary>Counts result screens, and lets an interstitial through after every so many.</summary>
public static class AdsAttemptCounter
{
    private static readonly PerGame<int> Attempts = new(0);
    private static readonly PerGame<int> Threshold = new(0);
    private static readonly PerGame<bool> IsOpen = new(false);

    public static ref int _AttemptCount => ref Attempts.Value;

    public static ref int _AttemptCountToShowAd => ref Threshold.Value;

    public static ref bool _DoShowAd => ref IsOpen.Value;

    public static void IncreaseAttemptCount() => _AttemptCount++;

    public static void ResetAttemptCount() => _AttemptCount = 0;

    public static void SetAttemptCountToShow() => _AttemptCount = _AttemptCountToShowAd;

    /// <summary>The threshold, which before the first merge is the remote value itself.</summary>
    public static int GetAttemptCountToShowAd() =>
        _AttemptCountToShowAd != 0 ? _AttemptCountToShowAd : RemoteConfig.Values.ads_frequency_attempt;

    /// <summary>Whether the next result screen reaches the threshold.</summary>
    public static bool ReqeustDisplayAd() => _AttemptCount + 1 >= _AttemptCountToShowAd;

    /// <summary>Every session but the first starts with the gate open.</summary>
    public static void OnSessionUpdate(int sessionCount)
    {
        if (sessionCount > 1)
        {
            _DoShowAd = true;
            ResetAttemptCount();
        }
    }

    /// <summary>Tells whether an interstitial may show now, and closes the gate.</summary>
    public static bool DoDisplayAd()
    {
        var mayShow = _DoShowAd || _AttemptCount >= _AttemptCountToShowAd;
        _DoShowAd = false;
        return mayShow;
    }
}
