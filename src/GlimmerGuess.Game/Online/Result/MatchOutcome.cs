namespace GlimmerGuess.Game.Online;

/// <summary>How a match ended.</summary>
/// <param name="IMWinner">1 won, -1 lost, 0 tied.</param>
public readonly record struct MatchOutcome(int PlayerCount, int OtherPlayerCount, int IMWinner)
{
    public const int Won = 1;
    public const int Lost = -1;
}
