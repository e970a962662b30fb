namespace GlimmerGuess.Game.Online;

/// <summary>The stored keys that several parts of online play share.</summary>
public static class MatchKeys
{
    /// <summary>0 before the first match, then <see cref="FirstMatchShown"/>, then <see cref="FirstMatchCompleted"/>.</summary>
    public const string FirstMatch = "multiplayer_isPlayFirstTime";
    public const int FirstMatchShown = 1;
    public const int FirstMatchCompleted = 2;

    /// <summary>Matches loaded so far.</summary>
    public const string PlayedCount = "MultiplayerPlayedCount";

    /// <summary>Until this many were loaded, the opponent is the computer at its gentlest.</summary>
    public const int BeginnerMatches = 4;
}
