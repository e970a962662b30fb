namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>One line of a hand-written source, which remembers where it came from.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    /// <summary>The line's cells, split at '|' and trimmed.</summary>
    public string[] Cells => Text.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>The line's words, split at white space.</summary>
    public string[] Words => Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
