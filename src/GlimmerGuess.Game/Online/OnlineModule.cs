namespace GlimmerGuess.Game.Online;

/// <summary>What matches and tournaments add to the game.</summary>
internal sealed class OnlineModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(NetworkManager)) { new NetworkManager() },
        new(nameof(GameController)) { new GameController() },
    ];
}
