namespace GlimmerGuess.Game.Ads;

/// <summary>What the level and review rules say about an interstitial.</summary>
public enum InterstitialVerdict
{
    No = 0,

    /// <summary>Subject to the attempt gate and the time cap.</summary>
    Allowed = 1,
    Forced = 2,
}
