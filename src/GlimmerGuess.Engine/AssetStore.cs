using System.Collections.Concurrent;

namespace GlimmerGuess.Engine;

/// <summary>Loads packaged resources by path, without extension. What it loads is immutable, so games in one process share it.</summary>
public sealed class AssetStore
{
    private const string FallbackFontList = "Fonts/fallbacks";

    private static readonly ConcurrentDictionary<string, AssetStore> Stores = new();

    private readonly ConcurrentDictionary<string, Picture?> pictures = new();
    private readonly ConcurrentDictionary<string, AudioClip?> clips = new();
    private readonly ConcurrentDictionary<string, Font?> fonts = new();
    private readonly Lazy<string[]> fallbackFonts;

    private AssetStore(string contentFolder)
    {
        ContentFolder = contentFolder;
        fallbackFonts = new(() =>
            FindText(FallbackFontList)?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? []);
    }

    /// <summary>The folder of everything that ships with the game; resources lie in its "Resources".</summary>
    public string ContentFolder { get; }

    /// <summary>The faces tried, in order, for a character that a text's own font lacks. Each loads only when reached.</summary>
    internal IEnumerable<Font> FallbackFonts => fallbackFonts.Value.Select(FindFont).OfType<Font>();

    public static AssetStore Open(string contentFolder) => Stores.GetOrAdd(Path.GetFullPath(contentFolder), folder => new(folder));

    public Picture? FindPicture(string path) => pictures.GetOrAdd(
        path,
        static (key, store) => store.Locate(key, ".png", ".jpg") is { } file
            ? Picture.Decode(File.ReadAllBytes(file), Path.GetFileName(key))
            : null,
        this);

    public AudioClip? FindClip(string path) => clips.GetOrAdd(
        path,
        static (key, store) => store.Locate(key, ".wav") is { } file
            ? AudioClip.Open(file, Path.GetFileName(key))
            : null,
        this);

    public Font? FindFont(string path) =>
        fonts.GetOrAdd(path, static (key, store) => store.Locate(key, ".ttf") is { } file ? Font.Load(file) : null, this);

    public string? FindText(string path) => Locate(path, ".xml", ".csv", ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>Decodes the pictures of a folder whose names start with the prefix, ahead of their first use. Safe on any thread.</summary>
    public void Preload(string folder, string prefix = "")
    {
        foreach (var file in Directory.EnumerateFiles(Path.Join(ContentFolder, "Resources", folder), prefix + "*"))
        {
            FindPicture($"{folder}/{Path.GetFileNameWithoutExtension(file)}");
        }
    }

    /// <summary>Forgets loaded pictures and clips; those still in use stay alive through their users.</summary>
    public void UnloadUnused()
    {
        pictures.Clear();
        clips.Clear();
    }

    private string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        if (path.Contains("..", StringComparison.Ordinal))
        {
            return null;
        }

        foreach (var extension in extensions)
        {
            var file = Path.Join(ContentFolder, "Resources", path + extension);
            if (File.Exists(file))
            {
                return file;
            }
        }

        return null;
    }
}
