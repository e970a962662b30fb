namespace GlimmerGuess.Game;

/// <summary>One area of the game, as the main scene and the screen stack see it.</summary>
internal interface IGameModule
{
    /// <summary>The layouts that are created by name: screens for the stack, and toasts and overlays outside it.</summary>
    Dictionary<string, Func<Node>> Screens { get; }

    /// <summary>The area's long-lived components, in the order in which they wake.</summary>
    Node[] CreateManagers();
}
