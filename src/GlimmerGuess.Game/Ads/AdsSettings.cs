using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Ads;

/// <summary>The ad units, and how long an unshown ad is kept.</summary>
public sealed class AdsSettings
{
    /// <summary>Asks for the network's sample units in place of the live ones.</summary>
    public bool TestAds { get; set; }

    [Matches(@"[A-Za-z0-9._:/~-]{1,100}", "an ad unit id")]
    public string BannerUnitId { get; set; } = "glimmer-banner";

    [Matches(@"[A-Za-z0-9._:/~-]{1,100}", "an ad unit id")]
    public string InterstitialUnitId { get; set; } = "glimmer-interstitial";

    [Matches(@"[A-Za-z0-9._:/~-]{1,100}", "an ad unit id")]
    public string RewardedUnitId { get; set; } = "glimmer-rewarded";

    [Matches(@"[A-Za-z0-9._:/~-]{1,100}", "an ad unit id")]
    public string LaunchUnitId { get; set; } = "glimmer-launch";

    /// <summary>In minutes of play.</summary>
    [NotNegative]
    public int InterRefreshCountDown { get; set; } = 60;

    /// <inheritdoc cref="InterRefreshCountDown"/>
    [NotNegative]
    public int VideoRefreshCountDown { get; set; } = 60;

    public string UnitId(AdFormat format) => format switch
    {
        AdFormat.Banner => TestAds ? "ca-app-pub-3940256099942544/6300978111" : BannerUnitId,
        AdFormat.Interstitial => TestAds ? "ca-app-pub-3940256099942544/1033173712" : InterstitialUnitId,
        AdFormat.Rewarded => TestAds ? "ca-app-pub-3940256099942544/5224354917" : RewardedUnitId,
        _ => LaunchUnitId,
    };
}
