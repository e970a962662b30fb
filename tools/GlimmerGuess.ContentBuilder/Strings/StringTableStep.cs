/*
 * Run takes the languages from the list, checks every entry against them, and writes one table per
 * language by picking the column at that language's index. Faulty and duplicate entries are
 * reported and left out, while the others are still written. Without a usable language list
 * nothing is written, as the columns would have no meaning.
 */
using System.Text.Json;
using System.Xml.Linq;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Strings;

/// <summary>Merges the areas' string files into one XML table for each language that the game's language list names.</summary>
public sealed class StringTableStep : IBuildStep
{
    /// <summary>The picker's list, whose order is that of the columns.</summary>
    public const string LanguageList = "content/resources/Locale.json";

    private const string Placeholder = "###";
    private const string English = "EN";

    public string Name => "strings";

    public IEnumerable<string> Inputs => [StringEntry.Folder, LanguageList, Workspace.Code("Strings")];

    public void Run(StepContext context)
    {
        if (LanguagesOf(context) is not { } languages)
        {
            context.Error(LanguageList, 1, "needs a \"LocaleManagerData\" list whose entries each have a \"languageLocale\"");
            return;
        }

        // Keeps the entries in the order they were read, which is also their order in each table.
        var entries = new OrderedDictionary<string, StringEntry>();
        foreach (var entry in StringEntry.ReadAll(context))
        {
            // Only entries that pass have exactly one text per language, which the indexing by
            // column below relies on.
            if (FaultOf(entry, languages) is { } fault)
            {
                context.Error(entry.Line, fault);
            }
            else if (!entries.TryAdd(entry.Id, entry))
            {
                var first = entries[entry.Id].Line;
                context.Error(entry.Line, $"\"{entry.Id}\" is already defined at {first.File}({first.Number})");
            }
        }

        WarnOfUntranslated(context, languages, entries.Values);
        foreach (var (index, language) in languages.Index())
        {
            var texts = entries.Values.Select(entry => new XElement("string", new XAttribute("name", entry.Id), entry.Texts[index]));
            context.Write($"Resources/Locales/strings-{language}.xml", $"{new XElement("resources", texts)}\n");
        }
    }

    private static string[]? LanguagesOf(StepContext context)
    {
        try
        {
            using var list = JsonDocument.Parse(File.ReadAllBytes(context.Workspace.PathOf(LanguageList)));
            string[] codes = [.. list.RootElement.GetProperty("LocaleManagerData").EnumerateArray()
                .Select(locale => locale.GetProperty("languageLocale").GetString() ?? "")];
            // Each code becomes part of a file name, so a blank one makes the whole list unusable.
            return codes.Length > 0 && codes.All(code => code.Trim().Length > 0) ? codes : null;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A new language starts as a copy of the English texts, so a text that still is one may be untranslated.</summary>
    private static void WarnOfUntranslated(StepContext context, string[] languages, IEnumerable<StringEntry> entries)
    {
        // This is -1 when the list has no English, and the filter below then passes no column, so
        // there are no warnings.
        var english = Array.IndexOf(languages, English);
        foreach (var (index, language) in languages.Index().Where(column => english >= 0 && column.Index != english))
        {
            // Gathered per language, so that a new column gives one warning with a count instead
            // of one for each text.
            var same = entries.Where(entry => entry.Texts[index] == entry.Texts[english]).ToList();
            if (same is [var first, ..])
            {
                context.Warn(first.Line, $"{same.Count} texts of {language} are the English ones, the first here");
            }
        }
    }

    /// <summary>
    /// Answers null for a sound entry. The count of texts is checked first, then the placeholders.
    /// </summary>
    private static string? FaultOf(StringEntry entry, string[] languages)
    {
        if (entry.Id.Length == 0 || entry.Texts.Count != languages.Length || entry.Texts.Contains(""))
        {
            return $"\"{entry.Id}\" needs a text in every language: id | {string.Join(" | ", languages)}";
        }

        // Only the number of placeholders is compared, not their position: counts of 1, 1 and 0
        // leave two distinct values and are a fault, while 1, 1 and 1 leave one.
        var placeholders = entry.Texts.Select(text => text.AsSpan().Count(Placeholder)).Distinct();
        return placeholders.Count() > 1 ? $"\"{entry.Id}\" does not have the same {Placeholder} placeholders in every language" : null;
    }
}
