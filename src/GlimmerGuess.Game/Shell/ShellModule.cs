namespace GlimmerGuess.Game.Shell;

/// <summary>What the menu, settings, languages and sound add to the game.</summary>
internal sealed class ShellModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
    };

    public Node[] CreateManagers() =>
    [
    ];
}
