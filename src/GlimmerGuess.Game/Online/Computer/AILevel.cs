/*
 * Orders the computer's strengths from weakest to strongest, because ComputerSkill adds to their
 * numbers.
 */
namespace GlimmerGuess.Game.Online;

public enum AILevel
{
    Easy,
    Medium,
    Hard,
    Extream,
}
