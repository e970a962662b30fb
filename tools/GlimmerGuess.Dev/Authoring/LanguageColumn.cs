/*
 * Add checks the request and the language list, works out the new text of every string file in
 * memory, and only then writes, the string files first and the list last. Columns are matched to
 * languages by position alone, so the new list entry and the new column must both go at the end.
 * ReadList and Widen throw StartupException on bad sources, before anything has been written.
 * Format and Text lay the list out by hand, as the serializer's own layouts would not keep one
 * language a line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace GlimmerGuess.Dev.Authoring;

/// <summary>
/// Adds a language: an entry at the end of the language list, and a column at the end of every line of every string file, which
/// holds the English text until it is translated.
/// </summary>
public static partial class LanguageColumn
{
    public const string LanguageList = "content/resources/Locale.json";
    public const string StringFolder = "content/strings";

    private const string ListName = "LocaleManagerData";
    private const string EnglishCode = "EN";
    /// <summary>
    /// Marks the comment line that names the columns, which gets the language's name in place of a
    /// text.
    /// </summary>
    private const string ColumnHeading = "# id |";

    // The list is written by hand, one language a line and with its accents as they are; a rewrite keeps it so.
    private static readonly JsonSerializerOptions Inline = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Answers how many texts were copied. Nothing is written when the request or any source is at fault.</summary>
    public static int Add(string repository, string code, string name, string title)
    {
        if (!Code().IsMatch(code))
        {
            throw new StartupException($"\"{code}\" is not a language code of two or three capital letters, as in FR.");
        }

        // Both are held to the same rule; the name also goes into the heading line, where a "|"
        // would read as another column.
        if (!IsPlain(name) || !IsPlain(title))
        {
            throw new StartupException("A language's name and title must not be empty, nor hold \"|\" or a line break.");
        }

        var listPath = Path.Join(repository, LanguageList);
        var (root, entries) = ReadList(listPath);
        var codes = entries.Select(entry => Field(entry, "languageLocale")).ToList();
        // Codes are compared without regard to case, so a hand-written "fr" blocks FR; names must
        // match exactly to count as taken.
        if (codes.Contains(code, StringComparer.OrdinalIgnoreCase) || entries.Any(entry => Field(entry, "languageName") == name))
        {
            throw new StartupException($"{LanguageList} already has {code} or {name}.");
        }

        var english = codes.IndexOf(EnglishCode);
        if (english < 0)
        {
            throw new StartupException($"{LanguageList} has no {EnglishCode}, whose texts the new column starts with.");
        }

        var folder = Path.Join(repository, StringFolder);
        // The ToList matters: it widens every file before the loop below writes the first, so a
        // fault in the last file leaves the others untouched.
        var widened = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
            .Select(file => Widen(file, Path.GetRelativePath(repository, file), codes.Count, english, name))
            .ToList();
        foreach (var (file, text, _) in widened)
        {
            AtomicFile.WriteAllText(file, text);
        }

        // Added to the array inside root, so formatting root below includes it.
        entries.Add(new JsonObject
        {
            ["languageName"] = name,
            ["languageTitle"] = title,
            ["languageLocale"] = code,
            ["languageFlag"] = $"Icons/flag_{code.ToLowerInvariant()}",
        });
        AtomicFile.WriteAllText(listPath, Format(root));
        return widened.Sum(file => file.Texts);
    }

    private static bool IsPlain(string text) => text.Trim().Length > 0 && !text.Any(letter => letter == '|' || char.IsControl(letter));

    /// <summary>
    /// A field that is missing or not a text gives null, so it matches no code or name.
    /// </summary>
    private static string? Field(JsonNode? entry, string name) => entry?[name] is JsonValue value && value.TryGetValue(out string? text)
        ? text
        : null;

    /// <summary>
    /// Root and Entries belong to one tree: Add changes the array and then writes the whole root,
    /// which keeps the list's other properties.
    /// </summary>
    private static (JsonObject Root, JsonArray Entries) ReadList(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) is JsonObject root && root[ListName] is JsonArray entries
                ? (root, entries)
                : throw new StartupException($"{LanguageList} has no \"{ListName}\" list.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            throw new StartupException($"{LanguageList} cannot be read: {error.Message}");
        }
    }

    /// <summary>The file with one more column, and the number of texts in it. A line that lacks a text stops the whole change.</summary>
    private static (string File, string Text, int Texts) Widen(string file, string shown, int languages, int english, string name)
    {
        // Splitting at each line feed and joining again leaves untouched lines as they were, and
        // makes index + 1 the line number for the message.
        var lines = File.ReadAllText(file).Split('\n');
        var texts = 0;
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].Trim();
            // Must be tested before the comment check below, as the heading starts with "#" too.
            // Other comments and blank lines stay unchanged.
            if (line.StartsWith(ColumnHeading, StringComparison.Ordinal))
            {
                lines[index] = $"{lines[index].TrimEnd()} | {name}";
            }
            else if (line.Length > 0 && line[0] != '#')
            {
                var cells = line.Split('|', StringSplitOptions.TrimEntries);
                // One cell more than the languages, for the id. With 3 languages, "hello | Hello |
                // Hallo | Hola" has 4 cells and passes; a short line would put the new text under
                // the wrong language.
                if (cells.Length != languages + 1)
                {
                    throw new StartupException(
                        $"{shown}({index + 1}): has {cells.Length - 1} texts for {languages} languages; mend it first.");
                }

                // The id is cell 0, so the language at index english has its text one cell further
                // on.
                lines[index] = $"{lines[index].TrimEnd()} | {cells[english + 1]}";
                texts++;
            }
        }

        return (file, string.Join('\n', lines), texts);
    }

    /// <summary>
    /// Each top-level property starts a line; if it holds an array, each item gets its own line,
    /// indented by four spaces.
    /// </summary>
    private static string Format(JsonObject root)
    {
        var properties = root.Select(property => $"  {Text(JsonValue.Create(property.Key))}: {Block(property.Value)}");
        return $"{{\n{string.Join(",\n", properties)}\n}}\n";

        static string Block(JsonNode? value) => value is JsonArray items
            ? $"[\n{string.Join(",\n", items.Select(item => $"    {Text(item)}"))}\n  ]"
            : Text(value);
    }

    /// <summary>
    /// Writes an object on one line with spaces inside its braces, calling itself for the fields;
    /// other values go through the serializer, which quotes and escapes them. A JSON null arrives
    /// as a null node and is written out as the word.
    /// </summary>
    private static string Text(JsonNode? value) => value is JsonObject entry
        ? $"{{ {string.Join(", ", entry.Select(field => $"{Text(JsonValue.Create(field.Key))}: {Text(field.Value)}"))} }}"
        : value?.ToJsonString(Inline) ?? "null";

    [GeneratedRegex("^[A-Z]{2,3}$")]
    private static partial Regex Code();
}
