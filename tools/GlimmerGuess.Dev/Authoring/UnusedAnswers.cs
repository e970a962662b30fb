using System.Text.Json;

namespace GlimmerGuess.Dev.Authoring;

/// <summary>
/// Answers that two words of the picture dictionary spell, that an English word list has and that no level has yet, for whoever
/// writes new levels. The names of drawings run words together, so without the list they offer answers that are no words.
/// </summary>
public static class UnusedAnswers
{
    public const string Dictionary = "content/levels/pictures.txt";
    public const string IconPackages = "node_modules/@iconify-json";
    public const string WordList = "node_modules/word-list/words.txt";

    private static readonly string[] LevelLists = ["content/levels/levels.txt", "content/levels/levels-ab.txt"];

    /// <summary>Each candidate that the dictionary spells, the word list has and no level has, with its halves, in alphabetical order.</summary>
    public static IReadOnlyList<(string Answer, string Left, string Right)> Find(string repository, IEnumerable<string> candidates)
    {
        var words = FirstWords(repository, Dictionary).Select(word => word.ToLowerInvariant()).ToHashSet();
        var used = LevelLists.SelectMany(list => FirstWords(repository, list)).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var english = Lines(repository, WordList).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return
        [
            .. candidates.Select(word => word.ToUpperInvariant())
                .Where(answer => TableParser.IsPlayable(answer) && !used.Contains(answer) && english.Contains(answer))
                .Distinct()
                .Order(StringComparer.Ordinal)
                .SelectMany(answer => Enumerable.Range(1, answer.Length - 1)
                    .Select(cut => (Answer: answer, Left: answer[..cut].ToLowerInvariant(), Right: answer[cut..].ToLowerInvariant()))
                    .Where(split => words.Contains(split.Left) && words.Contains(split.Right))
                    .Take(1)),
        ];
    }

    /// <summary>The words in the names of the icon packages' drawings: things that can be drawn, so likely answers.</summary>
    public static IEnumerable<string> IconWords(string repository)
    {
        var folder = Path.Join(repository, IconPackages);
        string[] packages = Directory.Exists(folder) ? [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)] : [];
        foreach (var file in packages.Select(package => Path.Join(package, "icons.json")).Where(File.Exists))
        {
            using var set = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var list in new[] { "icons", "aliases" })
            {
                if (set.RootElement.TryGetProperty(list, out var names) && names.ValueKind == JsonValueKind.Object)
                {
                    foreach (var name in names.EnumerateObject())
                    {
                        foreach (var word in name.Name.Split('-'))
                        {
                            yield return word;
                        }
                    }
                }
            }
        }
    }

    private static IEnumerable<string> FirstWords(string repository, string list) =>
        Lines(repository, list).Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries)[0]);

    private static IEnumerable<string> Lines(string repository, string list)
    {
        var path = Path.Join(repository, list);
        return File.Exists(path) ? File.ReadLines(path).Select(line => line.Trim()) : throw new StartupException($"There is no {list}.");
    }
}
