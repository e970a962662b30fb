namespace GlimmerGuess.Game;

/// <summary>Every layout that is created by name.</summary>
public static class ScreenCatalog
{
    private static readonly Dictionary<string, Func<Node>> Layouts = MainScene.Modules.SelectMany(module => module.Screens).ToDictionary();

    public static IEnumerable<string> Names => Layouts.Keys;

    /// <summary>Builds the named layout apart from any scene; null, and a line in the log, for an unknown name.</summary>
    public static Node? Create(string name)
    {
        if (!Layouts.TryGetValue(name, out var build))
        {
            // Else a screen that its module does not list opens nothing and nobody hears of it.
            Log.Warning($"No module lists a screen \"{name}\", so it does not open.");
            return null;
        }

        return build().With(node => node.Name = name);
    }
}
