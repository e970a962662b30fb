namespace GlimmerGuess.Game.Online;

/// <summary>How a match stands from this player's side: the rounds each solved and the seconds they took in all.</summary>
public readonly record struct MatchScore(int Solved, int OpponentSolved, int Seconds, int OpponentSeconds)
{
    public bool IsLevel => Solved == OpponentSolved;

    /// <summary>An exact tie is a loss on both devices.</summary>
    public bool IsWin => IsLevel ? Seconds < OpponentSeconds : Solved > OpponentSolved;
}
