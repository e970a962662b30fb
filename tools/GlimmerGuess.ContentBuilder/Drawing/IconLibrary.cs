/*
 * Looks up drawings in icon sets read from JSON and wraps them in SVG documents. Contains, Svg and
 * Render all rely on Find, which splits the name, loads the set on first use and resolves an
 * alias. Loaded sets stay cached for the life of the instance.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Drawing;

/// <summary>The drawings of the icon packages, addressed as "set:name" (say "noto:red-apple"); safe to use from several threads.</summary>
public sealed class IconLibrary(Workspace workspace)
{
    private const int DefaultSize = 16;

    /// <summary>
    /// Threads racing for one key may each create a Lazy, but only one is stored, and it loads the
    /// file once. A null value remembers that a set has no file.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<IconSet?>> sets = new();

    public bool Contains(string icon) => Find(icon) is not null;

    /// <summary>The drawing as an SVG document; one-colour drawings are white.</summary>
    public string Svg(string icon)
    {
        var (set, drawing) = Find(icon) ?? throw new KeyNotFoundException($"There is no icon \"{icon}\".");
        // The drawing's own size comes before the set's, and the set's before the default. With no
        // position or size in the JSON, the box is 0 0 16 16.
        var box = $"{drawing.Left} {drawing.Top} {drawing.Width ?? set.Width ?? DefaultSize} {drawing.Height ?? set.Height ?? DefaultSize}";
        var body = drawing.Body.Replace("currentColor", "#fff", StringComparison.Ordinal);
        return $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="{box}">{body}</svg>""";
    }

    /// <summary>The drawing centred on a transparent square.</summary>
    public SKBitmap Render(string icon, int size) => SvgRenderer.Render(Svg(icon), size, size);

    /// <summary>
    /// Gives null for a name without exactly one colon, a set without a file or a name that the set
    /// lacks.
    /// </summary>
    private (IconSet Set, Icon Drawing)? Find(string icon)
    {
        if (icon.Split(':') is not [var prefix, var name] || sets.GetOrAdd(prefix, key => new(() => Load(key))).Value is not { } set)
        {
            return null;
        }

        // An alias is followed one step: its parent is looked up directly among the icons.
        return set.Icons.TryGetValue(set.Aliases?.GetValueOrDefault(name)?.Parent ?? name, out var drawing) ? (set, drawing) : null;
    }

    private IconSet? Load(string prefix)
    {
        var path = workspace.PathOf($"node_modules/@iconify-json/{prefix}/icons.json");
        // The web options match property names regardless of case, so lower-case JSON names fill
        // these records.
        return File.Exists(path) ? JsonSerializer.Deserialize<IconSet>(File.ReadAllBytes(path), JsonSerializerOptions.Web) : null;
    }

    private sealed record IconSet(Dictionary<string, Icon> Icons, Dictionary<string, Alias>? Aliases, float? Width, float? Height);

    private sealed record Icon(string Body, float Left, float Top, float? Width, float? Height);

    private sealed record Alias(string Parent);
}
