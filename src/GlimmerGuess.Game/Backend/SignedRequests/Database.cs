namespace GlimmerGuess.Game.Backend;

/// <summary>The environment that the signed-request client has set up.</summary>
public enum Database
{
    NotDefined,
    Test,
    Live,
}
