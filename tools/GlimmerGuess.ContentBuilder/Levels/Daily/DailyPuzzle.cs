/*
 * Reads the daily puzzles, one for each line, and paints their scenes. ReadAll reports faults to
 * the context but may still return the faulty puzzle, so a caller must check the context's errors
 * before it uses the list. Paint draws in two passes, scenery and then things, on a square stage.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>A daily challenge: one scene, and the words to find in it.</summary>
public sealed record DailyPuzzle(int Number, IReadOnlyList<string> Words, IReadOnlyList<Layer> Scenery, IReadOnlyList<Layer> Things)
{
    public const string Source = "content/daily/puzzles.txt";

    private const int Side = 768;
    private const float Edge = 0.011f;

    /// <summary>Padded, as the game finds a picture by a part of its name and "scene1" is part of "scene10".</summary>
    public string PictureId => $"scene{Number:000}";

    public static IReadOnlyList<DailyPuzzle> ReadAll(StepContext context, LayerArt art)
    {
        var puzzles = new List<DailyPuzzle>();
        foreach (var line in context.ReadLines(Source))
        {
            var cells = line.Cells.Select(cell => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
            if (cells is not [var words, var scenery, var things])
            {
                // A skipped line takes no number, so the puzzles after it move down by one; the
                // error stops the callers before that matters.
                context.Error(line, "A puzzle is: WORDS | scenery | one layer for each word.");
                continue;
            }

            if (Fault(words, things.Length) is { } reason)
            {
                context.Error(line, reason);
            }

            // Added even after a fault, so that art.Read can report bad layers of the same line in
            // the same run. "n" is the icon set for layers that name none.
            puzzles.Add(new DailyPuzzle(puzzles.Count + 1, words, art.Read(line, scenery, "n"), art.Read(line, things, "n")));
        }

        return puzzles;
    }

    /// <summary>Only the things to find get the sticker's white edge, which tells them from the scenery.</summary>
    public SKBitmap Paint(LayerArt art)
    {
        var stage = SKRect.Create(Side, Side);
        // The things get a bitmap of their own, because the sticker edge must follow their outline
        // and not that of the scenery.
        using var things = Bitmaps.Create(Side, Side);
        using var thingsCanvas = new SKCanvas(things);
        art.Draw(thingsCanvas, Things, stage);

        // Not disposed here: the scene passes to the caller.
        var scene = Bitmaps.Create(Side, Side);
        using var canvas = new SKCanvas(scene);
        art.Draw(canvas, Scenery, stage);
        Sticker.Draw(canvas, things, Side * Edge);
        return scene;
    }

    /// <summary>
    /// The first rule that fails gives the only reason, so the row checks see just 3 to 5 words
    /// that can be spelled.
    /// </summary>
    private static string? Fault(string[] words, int things) => words switch
    {
        { Length: < 3 or > 5 } => "A puzzle has 3 to 5 words.",
        _ when !words.All(Keyboards.CanSpell) || words.Distinct().Count() < words.Length => "The words must differ and use A to Z only.",
        _ when things != words.Length => $"There are {words.Length} words but {things} things to find.",
        _ when !DailyRows.Fit(words, landscape: false) => "The word rows are too wide in portrait; reorder or shorten the words.",
        _ when !DailyRows.Fit(words, landscape: true) => "The word rows are too wide in landscape; reorder or shorten the words.",
        _ => null,
    };
}
