namespace GlimmerGuess.Game.Ads;

/// <summary>The strip of games that stands in for the ad banner on a result screen.</summary>
public sealed class LevelcompleteAds : GameStrip
{
    public const float Height = 120;
    public const float Pitch = 135;

    protected override Vector2? WantedSize(bool isRefit) => new Vector2((GameCount * Pitch) + 30, Height);
}
