/*
 * Reads every string file into entries without checking them, so callers must not assume that an
 * entry has a text for each language.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Strings;

/// <summary>One text in every language, in the order of <see cref="StringTableStep.LanguageList"/>.</summary>
internal sealed record StringEntry(SourceLine Line, string Id, IReadOnlyList<string> Texts)
{
    public const string Folder = "content/strings";

    public static IReadOnlyList<StringEntry> ReadAll(StepContext context) =>
        [.. context.Workspace.Files(Folder, "*.txt").SelectMany(context.ReadLines).Select(Parse)];

    /// <summary>
    /// The first cell is the id and the rest are texts, in which a typed backslash and n become a
    /// real line break.
    /// </summary>
    private static StringEntry Parse(SourceLine line) =>
        new(line, line.Cells[0], [.. line.Cells.Skip(1).Select(text => text.Replace(@"\n", "\n", StringComparison.Ordinal))]);
}
