namespace GlimmerGuess.Game.Play;

/// <summary>What the level screen and the screens around it add to the game.</summary>
internal sealed class GameplayModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
    ];
}
