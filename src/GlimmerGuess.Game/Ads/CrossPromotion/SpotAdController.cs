namespace GlimmerGuess.Game.Ads;

/// <summary>The catalogue of the maker's other games.</summary>
public sealed class SpotAdController : Component
{
    public bool IsRequested { get; private set; }

    public void LoadSpotAd() => IsRequested = true;
}
