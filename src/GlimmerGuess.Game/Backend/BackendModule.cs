namespace GlimmerGuess.Game.Backend;

/// <summary>What the cloud tables, storage and profile synchronisation add to the game.</summary>
internal sealed class BackendModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(AWSManager)) { new AWSManager() },
        new(nameof(DataBaseManager)) { new DataBaseManager() },
    ];
}
