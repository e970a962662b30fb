namespace GlimmerGuess.Game.Core;

/// <summary>What the profile, sessions, remote configuration and analytics add to the game.</summary>
internal sealed class CoreModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
        new("Constants") { new Constants() },
    ];
}
