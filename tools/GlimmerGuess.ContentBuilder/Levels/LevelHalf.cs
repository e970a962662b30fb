namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>One side of a rebus, written "pictured[=caption][/opening]".</summary>
/// <param name="Pictured">The word of the picture dictionary.</param>
/// <param name="Caption">The letters that it stands for in the answer.</param>
/// <param name="Opening">The difficulty of the picture shown first, where the level's grade is not to decide.</param>
public sealed record LevelHalf(string Pictured, string Caption, int? Opening)
{
    public static LevelHalf Parse(string text)
    {
        var (words, opening) = text is [.. var rest, '/', >= '0' and <= '2' and var digit] ? (rest, digit - '0') : (text, (int?)null);
        return words.Split('=', 2) is [var pictured, var caption] ? new(pictured, caption, opening) : new(words, words, opening);
    }
}
