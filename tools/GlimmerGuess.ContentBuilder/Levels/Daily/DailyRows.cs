/*
 * Deals words into numbered rows for portrait or landscape and checks that no row is wider than
 * RowWidth.
 */
namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Whether a puzzle's words fit the rows into which the level screen deals them.</summary>
public static class DailyRows
{
    private const int RowWidth = 620;
    private const int SlotWidth = 52;
    private const int WordPadding = 20;
    private const int WordGap = 8;

    /// <summary>
    /// The last word in a row needs no gap after it. Two words with 11 letters together take 52 *
    /// 11 + 2 * 28 - 8 = 620 and just fit; 12 letters do not.
    /// </summary>
    public static bool Fit(IReadOnlyList<string> words, bool landscape) =>
        words.Zip(landscape ? words.Select((_, index) => index < 2 ? 1 : 2) : PortraitRows(words))
            .GroupBy(placed => placed.Second, placed => (SlotWidth * placed.First.Length) + WordPadding + WordGap)
            .All(row => row.Sum() - WordGap <= RowWidth);

    private static IEnumerable<int> PortraitRows(IReadOnlyList<string> words)
    {
        var (letters, previous) = (0, 0);
        foreach (var (index, word) in words.Index())
        {
            letters += word.Length;
            yield return words.Count < 4 ? index + 1
                : letters < 10 ? Math.Clamp(index, 1, 3)
                : letters < 19 && word.Length + previous < 10 ? 2
                : 3;
            previous = letters < 10 ? 0 : word.Length;
        }
    }
}
