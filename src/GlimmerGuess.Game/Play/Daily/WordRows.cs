/*
 * Picks a row for each daily word: in landscape the first two share the top row, in portrait up to
 * three words get a row each, and longer lists are packed by letter count.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Shares the words of a daily puzzle among the three rows. The answers are row indexes, one for each word.</summary>
public static class WordRows
{
    private const int LettersInRow = 9;

    public static int[] Assign(IReadOnlyList<int> lengths, bool isLandscape, bool hasTurned)
    {
        if (isLandscape)
        {
            return [.. lengths.Select((_, word) => word < 2 ? 0 : 1)];
        }

        return lengths.Count < 4 ? [.. Enumerable.Range(0, lengths.Count)] : [.. Pack(lengths, hasTurned)];
    }

    private static IEnumerable<int> Pack(IReadOnlyList<int> lengths, bool hasTurned)
    {
        int sum = 0, previous = 0;
        foreach (var (word, length) in lengths.Index())
        {
            // The sum runs over all words so far: without a turn, lengths 4, 5, 4, 3 give sums 4,
            // 9, 13, 16 and rows 0, 0, 1, 1.
            sum += length;
            if (sum <= LettersInRow)
            {
                yield return hasTurned ? 0 : Math.Clamp(word - 1, 0, 2);
            }
            else
            {
                yield return sum <= 2 * LettersInRow && length + previous <= LettersInRow ? 1 : 2;
                previous = length;
            }
        }
    }
}
