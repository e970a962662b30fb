namespace GlimmerGuess.Game.Ads;

/// <summary>The strip of games for the foot of the level screen.</summary>
public sealed class GamePlayAds : GameStrip
{
    public const float Height = 100;
    public const float Pitch = 105;

    protected override Vector2? WantedSize(bool isRefit) => new Vector2((GameCount * Pitch) + (isRefit ? 40 : 0), Height);
}
