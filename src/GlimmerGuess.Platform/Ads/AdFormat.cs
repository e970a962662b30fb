namespace GlimmerGuess.Platform;

/// <summary>The kinds of ad that a network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    Launch,
}
