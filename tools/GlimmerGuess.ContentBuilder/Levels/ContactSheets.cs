/*
 * Renders PNG contact sheets from the level and daily sources, and writes none if reading them
 * reported errors. Write turns each word, level or puzzle into a card, which is a label and a
 * function that paints its pictures when called. WritePages cuts the cards into pages, paints a
 * page's cards in parallel and then draws them one by one on a single sheet. The bitmaps that a
 * card paints belong to the page, and DrawRow disposes them once they are drawn.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.Game.Content;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Pages for review: every word's pictures, every level as a player first meets it, and the daily scenes.</summary>
public sealed class ContactSheets(StepContext context, string folder)
{
    private const string LabelFont = "node_modules/@expo-google-fonts/nunito/700Bold/Nunito_700Bold.ttf";
    private const int LabelHeight = 22;
    private const int Gap = 14;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public IReadOnlyList<ContentError> Write()
    {
        var sources = new LevelSources(context);
        var puzzles = DailyPuzzle.ReadAll(context, sources.Art);
        // Both reads above report into the same context. The lookups below rely on halves that are
        // in the dictionary, so nothing may be painted after a fault.
        if (context.Errors.Count > 0)
        {
            return context.Errors;
        }

        Directory.CreateDirectory(folder);
        var painter = new PicturePainter(sources.Art);
        WritePages("words", columns: 5, rows: 10, side: 124, sources.Dictionary.Words.Select(word =>
            new Card(word, () => [.. sources.Dictionary[word].Select(picture => painter.Paint(picture, Etc1.PackPictureSide))])));

        // No answers here, so that a reviewer can try the levels blind.
        WritePages("levels", columns: 6, rows: 9, side: 150, sources.Levels.Select(level =>
            new Card($"{level.Number}: {level.Answer.Length} letters", () => [.. level.Halves.Select(half =>
                AsDelivered(painter, sources.Dictionary[half.Pictured][half.Opening ?? (int)level.Grade], level))])));
        // The label gives word lengths only, as in "3: 4 5 6", so the answers stay hidden here
        // too.
        WritePages("daily", columns: 5, rows: 4, side: 370, puzzles.Select(puzzle =>
            new Card($"{puzzle.Number}: {string.Join(' ', puzzle.Words.Select(word => word.Length))}", () => [puzzle.Paint(sources.Art)])));
        return [];
    }

    private static SKBitmap AsDelivered(PicturePainter painter, WordPicture picture, Level level)
    {
        var bitmap = painter.Paint(picture, Etc1.PackPictureSide);
        // Levels beyond the first slot come in packs, so their picture goes through ETC1 and back
        // to show the loss; the first slot's pictures stay as painted.
        if (level.Number > LevelSlot.Length)
        {
            Etc1.Decode(Etc1Encoder.Encode(bitmap.GetPixelSpan(), bitmap.Width), bitmap.Width).CopyTo(bitmap.GetPixelSpan());
        }

        return bitmap;
    }

    private void WritePages(string name, int columns, int rows, int side, IEnumerable<Card> cards)
    {
        using var typeface = SKTypeface.FromFile(context.Workspace.PathOf(LabelFont));
        using var font = new SKFont(typeface, LabelHeight - 4);
        using var ink = new SKPaint { IsAntialias = true };
        foreach (var (number, page) in cards.Chunk(columns * rows).Index())
        {
            // AsOrdered keeps pictures[index] in step with the card at the same index of the page.
            var pictures = page.AsParallel().AsOrdered().Select(card => card.Paint()).ToArray();
            // The first card sets the cell width, so the cards of a page must have equally many
            // pictures. A level with two of side 150 takes 314 by 172 pixels.
            var (width, height) = ((pictures[0].Length * side) + Gap, side + LabelHeight);
            using var sheet = Bitmaps.Create(columns * width, rows * height);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.White);
            foreach (var (index, card) in page.Index())
            {
                // The top left corner of the pictures, below the label. Card 7 in 6 columns has
                // column 1 and row 1, so with level cells it lands at 314, 194.
                var corner = new SKPoint(index % columns * width, (index / columns * height) + LabelHeight);
                canvas.DrawText(card.Label, corner.X, corner.Y - 4, SKTextAlign.Left, font, ink);
                DrawRow(canvas, pictures[index], corner, side);
            }

            File.WriteAllBytes(Path.Combine(folder, $"{name}-{number + 1}.png"), sheet.ToPng());
        }
    }

    private static void DrawRow(SKCanvas canvas, SKBitmap[] pictures, SKPoint corner, int side)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
            {
                canvas.DrawImage(image, SKRect.Create(corner.X + (index * side), corner.Y, side, side), Smooth);
            }
        }
    }

    private sealed record Card(string Label, Func<SKBitmap[]> Paint);
}
