/*
 * Checks level lists and returns the faults as errors at the line of the level concerned.
 * CheckLevels hands each level and those before it to Faults, while CheckBalance looks at the list
 * slot by slot. Both are lazy, so no rule runs until the caller enumerates the result.
 */
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.Game.Content;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>The rules that a level list must keep.</summary>
public static class LevelLint
{
    private const int LongestTutorialAnswer = 7;

    /// <summary>Online matches draw from the packaged levels by grade, and need this many of each.</summary>
    private static readonly (Grade Grade, int Count)[] PackagedMinimums = [(Grade.Easy, 25), (Grade.Medium, 15), (Grade.Hard, 5)];

    /// <summary>What is wrong with single levels and their order.</summary>
    public static IEnumerable<ContentError> CheckLevels(IReadOnlyList<Level> levels, Func<string, bool> hasPictures) =>
        levels.SelectMany((level, index) => Faults(level, [.. levels.Take(index)], hasPictures).Select(reason => At(level, reason)));

    /// <summary>What is wrong with the list as a whole.</summary>
    public static IEnumerable<ContentError> CheckBalance(string source, IReadOnlyList<Level> levels)
    {
        // An empty list or a partial slot ends the check here, as the rules below need a first
        // slot and compare sums that are only fair between full slots.
        if (levels.Count == 0 || levels.Count % LevelSlot.Length != 0)
        {
            yield return new(source, 1, $"Levels come in hundreds, but there are {levels.Count}.");
            yield break;
        }

        var slots = levels.Chunk(LevelSlot.Length).ToArray();
        // Only the first slot is packaged, so only it is counted. The error goes to its last
        // level, as no single level is at fault.
        foreach (var (grade, count) in PackagedMinimums.Where(need => slots[0].Count(level => level.Grade == need.Grade) < need.Count))
        {
            yield return At(slots[0][^1], $"The packaged levels need at least {count} of grade {grade}.");
        }

        // Pairs each slot with the next one. Equal hardness is allowed; only a drop is reported,
        // at the first level of the easier slot.
        foreach (var (_, slot) in slots.Zip(slots.Skip(1)).Where(pair => Hardness(pair.Second) < Hardness(pair.First)))
        {
            yield return At(slot[0], "This hundred is easier than the one before it.");
        }
    }

    private static IEnumerable<string> Faults(Level level, IReadOnlyList<Level> earlier, Func<string, bool> hasPictures)
    {
        if (!Keyboards.CanSpell(level.Answer))
        {
            yield return $"An answer has at most {Keyboards.LongestWord} letters, A to Z.";
        }

        // Case is ignored because captions may be in lower case, while the answer must be in
        // capitals. A half without a caption counts with its pictured word.
        if (!level.Answer.Equals(level.Left.Caption + level.Right.Caption, StringComparison.OrdinalIgnoreCase))
        {
            yield return $"\"{level.Left.Caption}\" and \"{level.Right.Caption}\" do not spell {level.Answer}.";
        }

        foreach (var half in level.Halves.Where(half => !hasPictures(half.Pictured)))
        {
            yield return $"\"{half.Pictured}\" is not in the picture dictionary.";
        }

        if (earlier.FirstOrDefault(other => other.Answer == level.Answer) is { } twin)
        {
            yield return $"{level.Answer} is level {twin.Number} already.";
        }

        // Each half is compared with both halves of the previous level, so a word that changes
        // sides is found too. The first level has no predecessor and does not match.
        if (earlier is [.., var previous] && level.Halves.Any(half => previous.Halves.Any(other => other.Pictured == half.Pictured)))
        {
            yield return $"{level.Answer} shares a half with {previous.Answer}, the level before it.";
        }

        if (earlier.Count == 0 && (level.Answer.Length > LongestTutorialAnswer || level.Grade != Grade.Easy))
        {
            yield return $"Level 1 is the tutorial: it is easy and has at most {LongestTutorialAnswer} letters.";
        }
    }

    /// <summary>
    /// Sums the grade numbers, with easy as 0: 50 easy, 30 medium and 20 hard levels make 30 + 40 =
    /// 70.
    /// </summary>
    private static int Hardness(IEnumerable<Level> slot) => slot.Sum(level => (int)level.Grade);

    private static ContentError At(Level level, string reason) => new(level.Line.File, level.Line.Number, reason);
}
