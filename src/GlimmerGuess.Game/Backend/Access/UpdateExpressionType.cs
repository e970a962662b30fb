/*
 * Tells an update whether to set attributes or add to them.
 */
namespace GlimmerGuess.Game.Backend;

public enum UpdateExpressionType
{
    SET,
    ADD,
}
