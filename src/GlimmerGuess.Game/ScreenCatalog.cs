namespace GlimmerGuess.Game;

/// <summary>Every layout that is created by name.</summary>
public static class ScreenCatalog
{
    private static readonly Dictionary<string, Func<Node>> Layouts = MainScene.Modules.SelectMany(module => module.Screens).ToDictionary();

    public static IEnumerable<string> Names => Layouts.Keys;

    /// <summary>Builds the named layout apart from any scene; null for an unknown name.</summary>
    public static Node? Create(string name) => Layouts.GetValueOrDefault(name)?.Invoke().With(node => node.Name = name);
}
