namespace GlimmerGuess.Game.Content;

/// <summary>How hard a level is meant to be. The tables produce the first three only.</summary>
public enum LevelDifficulty
{
    EASY,
    MEDIUM,
    HARD,
    EXTREAM,
}
