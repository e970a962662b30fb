namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>How many keys a word gets: an even number, as they fill two rows, and always some wrong ones.</summary>
public static class Keyboards
{
    public const int LongestWord = 12;

    private const int FewestKeys = 8;
    private const int MostKeys = 14;

    public static int SizeFor(string word, Grade grade)
    {
        var wanted = word.Length + 2 + (2 * (int)grade);
        return Math.Clamp(wanted + (wanted % 2), FewestKeys, MostKeys);
    }

    public static bool CanSpell(string word) => word.Length is > 0 and <= LongestWord && word.All(char.IsAsciiLetterUpper);
}
