namespace GlimmerGuess.Adapters.Speech;

/// <summary>Looks up how words sound in a dictionary of lines such as "cow K AW" and "either(2) AY DH ER".</summary>
public sealed class Pronunciations(IEnumerable<string> lines)
{
    private const int ShortestHalf = 2;

    private readonly ILookup<string, string> sounds = lines.Select(line => line.Split(' ', 2)).Where(entry => entry.Length == 2)
        .ToLookup(entry => entry[0].Split('(')[0], entry => entry[1].Trim());

    /// <summary>
    /// Each word that can be pronounced, in lower case, with the ways to say it. A sound belongs to the first word that has it.
    /// Only letters are let through, since the words come from downloaded tables and go into a grammar.
    /// </summary>
    public List<(string Word, string[] Sounds)> Of(IEnumerable<string> vocabulary)
    {
        HashSet<string> taken = [];
        return
        [
            .. vocabulary.Select(word => word.ToLowerInvariant()).Where(word => word.All(char.IsAsciiLetter)).Distinct()
                .Select(word => (Word: word, Sounds: SoundsOf(word).Where(taken.Add).ToArray()))
                .Where(entry => entry.Sounds.Length > 0),
        ];
    }

    /// <summary>A compound that the dictionary lacks is said as its two most even halves.</summary>
    private IEnumerable<string> SoundsOf(string word) => sounds.Contains(word)
        ? sounds[word]
        : Enumerable.Range(ShortestHalf, Math.Max(0, word.Length - (2 * ShortestHalf) + 1))
            .OrderBy(cut => Math.Abs(word.Length - (2 * cut)))
            .Select(cut => sounds[word[..cut]].SelectMany(_ => sounds[word[cut..]], (left, right) => $"{left} {right}"))
            .FirstOrDefault(joined => joined.Any()) ?? [];
}
