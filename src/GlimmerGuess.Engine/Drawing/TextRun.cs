/*
 * Turns a laid-out text into Skia blobs. Build splits each line wherever LooksAlike sees a change,
 * and Shape positions the glyphs of one such stretch. The pen marks the baseline, y down, and
 * moves on by each stretch's width, even one that yields no blob.
 */
using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>Neighbouring glyphs of one font, size and colour, ready to draw.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, Color? Color)
{
    public static List<TextRun> Build(TextLayout layout, Font font, Vector2 box, Alignment alignment)
    {
        var runs = new List<TextRun>();
        foreach (var line in layout.Lines)
        {
            // Centring the capitals, not the font's line box, puts letters in the middle of a key in every font.
            var pen = layout.CornerOf(line, box, alignment) + new Vector2(0, (line.Height + (font.CapHeight * line.LargestSize)) / 2);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = layout.Glyphs[start];
                var next = layout.Glyphs.FindIndex(start, line.End - start, glyph => !LooksAlike(first, glyph));
                end = next >= 0 ? next : line.End;
                if (!first.IsLineBreak && Shape(layout, start, end, pen) is { } blob)
                {
                    runs.Add(new TextRun(blob, first.Color));
                }

                pen.X += layout.WidthOf(start, end);
            }
        }

        return runs;
    }

    private static bool LooksAlike(Glyph a, Glyph b) =>
        a.Font == b.Font && a.Scale == b.Scale && a.Color == b.Color && a.IsLineBreak == b.IsLineBreak;

    private static SKTextBlob? Shape(TextLayout layout, int start, int end, Vector2 pen)
    {
        var ids = new ushort[end - start];
        var positions = new float[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            (ids[i], positions[i]) = (layout.Glyphs[start + i].Id, pen.X);
            // Moves only this method's copy of the pen. The step has to match WidthOf, which Build
            // uses to place the next stretch, or the two would overlap or gape.
            pen.X += layout.Glyphs[start + i].Width * layout.FontSize;
        }

        using var font = layout.Glyphs[start].Font.AtSize(layout.FontSize * layout.Glyphs[start].Scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, font, positions, pen.Y);
        return builder.Build();
    }
}
