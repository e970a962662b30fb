namespace GlimmerGuess.Game.Core;

/// <summary>The rules by which a level is played.</summary>
public enum GameModes
{
    ClassicMode,
    ExpertMode,
    DailyChallangeMode,
    MultiplayerMode,
}
