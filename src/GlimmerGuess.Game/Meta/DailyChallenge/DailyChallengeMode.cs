namespace GlimmerGuess.Game.Meta;

/// <summary>How far the player has come in the running period, as it is stored.</summary>
public static class DailyChallengeMode
{
    public const string NoneSolved = "Continue";
    public const string FirstSolved = "Classic";
    public const string BothSolved = "Complete";
}
