namespace GlimmerGuess.Game.Ads;

/// <summary>The kind of ad that an event of the controller is about.</summary>
public enum AdType
{
    BannerAd = 0,
    InterstitialAd = 1,
    RewardedAd = 2,
    RewardedInterstitialAd = 3,
    OpenAd = 4,
}
