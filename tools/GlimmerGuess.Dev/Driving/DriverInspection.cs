using System.Globalization;
using SkiaSharp;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Looks into a driven game, and sets it up behind the player's back.</summary>
public static class DriverInspection
{
    /// <summary>Spawns a screen by name, runs a frame, and answers the screen's node.</summary>
    public static Node Open(this GameDriver game, string screen)
    {
        if (!ScreenCatalog.Names.Contains(screen))
        {
            throw new DriverException($"There is no screen \"{screen}\".");
        }

        game.Check();
        var node = ScreenAccess.Open(screen);
        game.Frame();
        return node;
    }

    /// <summary>Adds a tree to the current scene, which brings it to life.</summary>
    public static Node Add(this GameDriver game, Node node)
    {
        game.Stage.Scenes.Current.Add(node);
        game.Check();
        return node;
    }

    /// <summary>Adds a component to the current scene, on a node of its own.</summary>
    public static T Add<T>(this GameDriver game, T component)
        where T : Component
    {
        game.Check().Add(new Node(typeof(T).Name) { component });
        return component;
    }

    /// <summary>Stores an integer, a float, a flag or a text.</summary>
    public static GameDriver Set(this GameDriver game, string key, object value)
    {
        var store = game.Service<IKeyValueStore>();
        switch (value)
        {
            case int or bool:
                store.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case float or double:
                store.SetFloat(key, Convert.ToSingle(value, CultureInfo.InvariantCulture));
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }

        return game;
    }

    /// <summary>The stored integer, float or text; null for a missing key.</summary>
    public static object? Get(this GameDriver game, string key) => game.Host.Store.Find(key);

    /// <summary>The frontmost shown node with that name, path ending or text.</summary>
    public static Node Find(this GameDriver game, string name) =>
        NodeSearch.Shown(game.Stage, name).FirstOrDefault() ?? throw new DriverException($"Nothing shown is called or reads \"{name}\".");

    public static bool Shows(this GameDriver game, string name) => NodeSearch.Shown(game.Stage, name).Count > 0;

    /// <summary>The text on a shown node, or the first one below it.</summary>
    public static string TextOf(this GameDriver game, string name) =>
        game.Find(name).Descendants<Text>().First(text => text.IsRunning).PlainValue;

    /// <summary>The visible nodes, a line each, with their texts and their rectangles in the window.</summary>
    public static IEnumerable<string> Tree(this GameDriver game) => game.Stage.Root.Children.SelectMany(node => Describe(node, 0));

    /// <summary>Draws the window as it is now.</summary>
    public static SKImage Render(this GameDriver game)
    {
        var size = game.Stage.Display.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        game.Stage.Render(surface.Canvas);
        game.Check();
        return surface.Snapshot();
    }

    public static GameDriver Shot(this GameDriver game, string file)
    {
        using var image = game.Render();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        AtomicFile.WriteAllBytes(file, png.AsSpan());
        return game;
    }

    private static IEnumerable<string> Describe(Node node, int depth)
    {
        if (!node.IsShown || node.Opacity <= 0 || node.Scale == 0)
        {
            return [];
        }

        var area = node.WorldRect;
        var corner = node.Stage.Display.ToWindow(new Vector2(area.X, area.Max.Y));
        var text = node.Find<Text>() is { Enabled: true } label ? $" \"{label.PlainValue.ReplaceLineEndings("\\n")}\"" : "";
        var role = node.Find<PointerTarget>() is { Enabled: true, IsClickable: true } ? " tappable" : "";
        var place = string.Create(CultureInfo.InvariantCulture, $"[{corner.X:0} {corner.Y:0} {area.Width:0} {area.Height:0}]");
        return node.Children.SelectMany(child => Describe(child, depth + 1))
            .Prepend($"{new string(' ', 2 * depth)}{node.Name}{text} {place}{role}");
    }
}
