namespace GlimmerGuess.Game.Play;

/// <summary>What the letters in the slots amount to.</summary>
public enum Verdict
{
    Incomplete,
    Correct,
    Almost,
    TryAgain,
}
