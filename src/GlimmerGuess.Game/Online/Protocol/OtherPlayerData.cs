namespace GlimmerGuess.Game.Online;

/// <summary>What the screens show of a player in a match.</summary>
public sealed class OtherPlayerData
{
    public string userId { get; init; } = "";

    public string nikName { get; init; } = "";

    /// <summary>Rounds solved.</summary>
    public int score { get; set; }

    public int aiLevel { get; init; }

    public int UserRank { get; init; }

    public int UserLeauge { get; init; }

    public string ShapeAndColor { get; init; } = "";

    public Picture? PlayerDP { get; init; }
}
