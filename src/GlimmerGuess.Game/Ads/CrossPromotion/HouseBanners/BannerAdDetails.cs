/*
 * Holds a game's store target and up to three pictures; StaticBannerAdsController filters and
 * sorts these records, then asks ArtFor whether a game can fill a shape.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>One game that the house banner advertises.</summary>
public sealed record BannerAdDetails(string gameName, string AndroidUrl, BannerAdButtonDetails buttonProperties)
{
    /// <summary>The lowest is shown first.</summary>
    public int setPriority { get; init; } = 1;

    public bool IsEnableForAd { get; init; } = true;

    public Picture? squareBannerImages { get; init; }

    public Picture? verticalBannerImages { get; init; }

    public Picture? horizontalBannerImages { get; init; }

    /// <summary>
    /// Null means that the game has no picture for this shape, and the rotation passes over it.
    /// </summary>
    public Picture? ArtFor(BannerAdType shape) => shape switch
    {
        BannerAdType.SquareBanner => squareBannerImages,
        BannerAdType.VerticalBanner => verticalBannerImages,
        _ => horizontalBannerImages,
    };
}
