/*
 * Reads a level list into records and names the pictures of each level. A level's number is its
 * place among the well-formed lines, and the order of Halves, left then right, gives the side used
 * in picture ids.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>One line of a level list.</summary>
public sealed record Level(SourceLine Line, int Number, string Answer, LevelHalf Left, LevelHalf Right, Grade Grade)
{
    public IReadOnlyList<LevelHalf> Halves => [Left, Right];

    public static IReadOnlyList<Level> ReadAll(StepContext context, string source)
    {
        var levels = new List<Level>();
        foreach (var line in context.ReadLines(source))
        {
            // A line needs exactly four words with the grade in lower case. Any other line is
            // reported and takes no number.
            if (line.Words is [var answer, var left, var right, ("easy" or "medium" or "hard") and var grade])
            {
                var number = levels.Count + 1;
                levels.Add(new Level(line, number, answer, LevelHalf.Parse(left), LevelHalf.Parse(right), Enum.Parse<Grade>(grade, true)));
            }
            else
            {
                context.Error(line, "A level is: ANSWER left right easy|medium|hard.");
            }
        }

        return levels;
    }

    /// <summary>The game finds a picture by a part of its name, so no id may be contained in another.</summary>
    public string PictureId(int side, int difficulty) => $"{Number}-{(side == 0 ? "left" : "right")}{difficulty}";

    /// <summary>
    /// The position in Halves is the side, so level 12 yields ids such as "12-left0" and
    /// "12-right2".
    /// </summary>
    public IEnumerable<(string Id, WordPicture Picture)> Pictures(PictureDictionary dictionary) =>
        Halves.SelectMany((half, side) => dictionary[half.Pictured].Select(picture => (PictureId(side, picture.Difficulty), picture)));
}
