/*
 * Holds two flags about the catalogue: LoadSpotAd only records that it was requested, while
 * IsSpotAdAvailable is set from outside.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The catalogue of the maker's other games.</summary>
public sealed class SpotAdController : Component
{
    public static bool IsAvailable => Instances<SpotAdController>.Current is { IsSpotAdAvailable: true };

    public bool IsSpotAdAvailable { get; set; }

    public bool IsRequested { get; private set; }

    public void LoadSpotAd() => IsRequested = true;

    public Node? SpawnLevelCompleteBannerAds(Node parent) => null;
}
