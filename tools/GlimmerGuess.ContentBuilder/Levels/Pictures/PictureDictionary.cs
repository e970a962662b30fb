/*
 * Turns the lines of the picture list into a lookup from word to its three pictures. The
 * constructor does the reading: it splits a line into the word and its drawings, and Read settles
 * which drawing, layer set and tint a difficulty gets. Faults found here go to the step context
 * instead of being thrown, so one run can report several.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>One of a word's three pictures.</summary>
public sealed record WordPicture(string Word, int Difficulty, IReadOnlyList<Layer> Layers, bool Tinted);

/// <summary>Every word that a level may show, with its pictures of difficulty 0, 1 and 2.</summary>
public sealed class PictureDictionary
{
    public const string Source = "content/levels/pictures.txt";
    public const int PicturesPerWord = 3;

    private const string Untinted = "untinted";
    private const string SameAsFirst = "-";

    private static readonly string[] DefaultSets = ["n", "f", "t"];

    private readonly Dictionary<string, WordPicture[]> words = [];

    public PictureDictionary(StepContext context, LayerArt art)
    {
        foreach (var line in context.ReadLines(Source))
        {
            var word = line.Words[0];
            // The text after the word is split at '|', so "sun a b | - | c" gives "a b", "-" and
            // "c". A word alone still gives one empty drawing, so drawings[0] exists.
            var drawings = line.Text[word.Length..].Split('|', StringSplitOptions.TrimEntries);
            WordPicture[] pictures = [.. Enumerable.Range(0, PicturesPerWord).Select(index => Read(art, line, drawings, index))];
            if (!words.TryAdd(word, pictures))
            {
                context.Error(line, $"\"{word}\" is in the dictionary already.");
            }

            if (drawings.Length > PicturesPerWord)
            {
                context.Error(line, $"A word has {PicturesPerWord} drawings at most.");
            }

            // Compares the layers rather than the text, as the same drawing is read with another
            // default set at each difficulty.
            if (pictures[0].Layers.Count > 0 && pictures[0].Layers.SequenceEqual(pictures[1].Layers))
            {
                context.Error(line, "Drawings 0 and 1 are the same, so swapping the picture would show nothing new.");
            }
        }
    }

    public IEnumerable<string> Words => words.Keys;

    public IReadOnlyList<WordPicture> this[string word] => words[word];

    public bool Contains(string word) => words.ContainsKey(word);

    private static WordPicture Read(LayerArt art, SourceLine line, string[] drawings, int difficulty)
    {
        var word = line.Words[0];
        // A missing drawing or "-" falls back to drawing 0, but an empty one between two bars does
        // not: it stands for the word itself.
        var drawing = difficulty < drawings.Length && drawings[difficulty] != SameAsFirst ? drawings[difficulty] : drawings[0];
        var parts = drawing.Length == 0 ? [word] : drawing.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var layers = art.Read(line, parts.Where(part => part != Untinted), DefaultSets[difficulty]);
        return new WordPicture(word, difficulty, layers, difficulty == PicturesPerWord - 1 && !parts.Contains(Untinted));
    }
}
