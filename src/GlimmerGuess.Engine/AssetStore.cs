using System.Collections.Concurrent;

namespace GlimmerGuess.Engine;

/// <summary>Loads packaged resources by path, without extension. What it loads is immutable, so games in one process share it.</summary>
public sealed class AssetStore
{
    private const string FallbackFontList = "Fonts/fallbacks";

    /// <summary>
    /// The pixels of the pictures last asked for that stay decoded after their screens close, so that a popup that opens again,
    /// or the next level's screens, do not decode them again in their first frame; the rest goes with the screens showing it.
    /// </summary>
    private const long RecentBytes = 16 << 20;

    private static readonly ConcurrentDictionary<string, AssetStore> Stores = new();

    /// <summary>
    /// Held weakly: a picture stays while something that shows it is alive, and its pixels go with the last screen that showed
    /// it, so that the memory follows what is open rather than everything opened since the start.
    /// </summary>
    private readonly ConcurrentDictionary<string, WeakReference<Picture>?> pictures = new();
    private readonly LinkedList<Picture> recent = [];
    private long recentBytes;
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

    public Picture? FindPicture(string path)
    {
        while (true)
        {
            if (pictures.TryGetValue(path, out var known))
            {
                if (known is null)
                {
                    return null;
                }

                if (known.TryGetTarget(out var alive))
                {
                    return Used(alive);
                }
            }

            var decoded = Locate(path, ".png", ".jpg") is { } file ? Picture.Decode(File.ReadAllBytes(file), Path.GetFileName(path)) : null;
            var entry = decoded is null ? null : new WeakReference<Picture>(decoded);

            // Two threads may decode the same picture at once; both then hand out the one that was kept first.
            if (known is null ? pictures.TryAdd(path, entry) : pictures.TryUpdate(path, entry, known))
            {
                return decoded is null ? null : Used(decoded);
            }

            decoded?.Dispose();
        }
    }

    public AudioClip? FindClip(string path) => clips.GetOrAdd(
        path,
        static (key, store) => store.Locate(key, ".wav") is { } file
            ? AudioClip.Open(file, Path.GetFileName(key))
            : null,
        this);

    public Font? FindFont(string path) =>
        fonts.GetOrAdd(path, static (key, store) => store.Locate(key, ".ttf") is { } file ? Font.Load(file) : null, this);

    public string? FindText(string path) => Locate(path, ".xml", ".csv", ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>Forgets loaded pictures and clips; those still in use stay alive through their users.</summary>
    public void UnloadUnused()
    {
        lock (recent)
        {
            recentBytes = 0;
            recent.Clear();
        }

        pictures.Clear();
        clips.Clear();
    }

    private Picture Used(Picture picture)
    {
        lock (recent)
        {
            if (recent.First?.Value != picture)
            {
                // The same node moves to the front, so that asking again allocates nothing.
                if (recent.Find(picture) is { } node)
                {
                    recent.Remove(node);
                    recent.AddFirst(node);
                }
                else
                {
                    recent.AddFirst(picture);
                    recentBytes += BytesOf(picture);
                }

                while (recentBytes > RecentBytes && recent.Last!.Value != picture)
                {
                    recentBytes -= BytesOf(recent.Last.Value);
                    recent.RemoveLast();
                }
            }
        }

        return picture;
    }

    private static long BytesOf(Picture picture) => 4L * picture.Width * picture.Height;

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
