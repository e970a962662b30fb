namespace GlimmerGuess.Game.Core;

/// <summary>Chooses between the test cloud resources (<see cref="Local"/>) and the live ones.</summary>
public enum GameUser
{
    NotDefined,
    Local,
    Live,
}
