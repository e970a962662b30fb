namespace GlimmerGuess.Game.Core;

/// <summary>Whether the player plays alone or in a match.</summary>
public enum GameType
{
    NormalMode,
    MultiplayerMode,
}
