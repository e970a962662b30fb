using System.Text.Json;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>The rows ("tables/NAME.json") and files ("storage/BUCKET/KEY") that a new cloud starts with.</summary>
public sealed class CloudSeed(string folder)
{
    /// <summary>The seed that the content builder puts beside the executable.</summary>
    public static CloudSeed Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "Content", "Seed"));

    public IReadOnlyList<CloudRow> RowsOf(TableSchema table)
    {
        var file = Path.Combine(folder, "tables", table.Name + ".json");
        if (!File.Exists(file))
        {
            return [];
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        return [.. document.RootElement.EnumerateArray().Select(RowJson.Read)];
    }

    public IEnumerable<(string Key, string File)> FilesOf(BucketSchema bucket) => Walk(Path.Combine(folder, "storage", bucket.Seed));

    /// <summary>The files under a folder, each with the storage key that its place gives it.</summary>
    internal static IEnumerable<(string Key, string File)> Walk(string root) =>
        from file in Directory.Exists(root) ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories) : []
        where !AtomicFile.IsTemporary(file)
        select (Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'), file);
}
