namespace GlimmerGuess.Game.Ads;

/// <summary>What ads and cross-promotion add to the game.</summary>
internal sealed class AdsModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
    ];
}
