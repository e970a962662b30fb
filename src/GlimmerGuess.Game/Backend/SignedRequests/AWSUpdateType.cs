/*
 * Tells SignedBodies.Update which verb and assignment form to write.
 */
namespace GlimmerGuess.Game.Backend;

public enum AWSUpdateType
{
    set,
    add,
}
