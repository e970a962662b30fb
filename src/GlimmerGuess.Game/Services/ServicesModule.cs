namespace GlimmerGuess.Game.Services;

/// <summary>What privacy, social login, sharing and support add to the game.</summary>
internal sealed class ServicesModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
    ];
}
