namespace GlimmerGuess.Game.Online;

/// <summary>The level of one round, as the room holds it. Each side looks the number up in its own table.</summary>
public sealed class SendMultiplayerLevelData
{
    public int LevelNo { get; set; } = 1;
}
