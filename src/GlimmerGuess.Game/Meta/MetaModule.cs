namespace GlimmerGuess.Game.Meta;

/// <summary>What shops, lives, daily play, gifts and achievements add to the game.</summary>
internal sealed class MetaModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
    ];
}
