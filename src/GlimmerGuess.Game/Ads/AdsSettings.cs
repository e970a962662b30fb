namespace GlimmerGuess.Game.Ads;

/// <summary>The ad units, and how long an unshown ad is kept.</summary>
public sealed class AdsSettings
{
    /// <summary>Asks for the network's sample units in place of the live ones.</summary>
    public bool TestAds { get; set; }

    public string BannerUnitId { get; set; } = "glimmer-banner";

    public string InterstitialUnitId { get; set; } = "glimmer-interstitial";

    public string RewardedUnitId { get; set; } = "glimmer-rewarded";

    public string LaunchUnitId { get; set; } = "glimmer-launch";

    /// <summary>In minutes of play.</summary>
    public int InterRefreshCountDown { get; set; } = 60;

    /// <inheritdoc cref="InterRefreshCountDown"/>
    public int VideoRefreshCountDown { get; set; } = 60;

    public string UnitId(AdFormat format) => format switch
    {
        AdFormat.Banner => TestAds ? "ca-app-pub-3940256099942544/6300978111" : BannerUnitId,
        AdFormat.Interstitial => TestAds ? "ca-app-pub-3940256099942544/1033173712" : InterstitialUnitId,
        AdFormat.Rewarded => TestAds ? "ca-app-pub-3940256099942544/5224354917" : RewardedUnitId,
        _ => LaunchUnitId,
    };
}
