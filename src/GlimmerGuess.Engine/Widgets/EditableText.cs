/*
 * Draws the text of a field that is being edited and turns points into string indexes. Show copies
 * the editor's text and cursor in and picks the scroll; Draw, IndexAt and IndexBeside then work
 * from that state, so Show has to follow each change to the editor. CaretBox maps an index to a
 * rectangle in unscrolled, y-down text space, and Nearest searches those rectangles to go the
 * other way.
 */
using SkiaSharp;

namespace GlimmerGuess.Engine.Widgets;

/// <summary>The text of a <see cref="TextField"/>: it draws the caret and the selection, and scrolls to keep the caret in view.</summary>
public sealed class EditableText : Text, IUpdatable
{
    private const float CaretWidth = 2;
    private const float SelectionAlpha = 0.25f;

    private (int Caret, int Start, int End)? cursor;
    private Vector2 scroll;
    private double blinkStart;
    private bool isCaretLit;

    public EditableText(TextStyle style)
        : base("", style) => SmallestScale = 1;

    public override bool Overflows => false;

    private protected override bool CutsOverflow => false;

    /// <summary>
    /// The caret is lit for the first 0.55 of each second counted from blinkStart. Show resets that
    /// start, so the caret is visible right after a key or a press.
    /// </summary>
    public void Update() => Redraw(ref isCaretLit, cursor is not null && (Stage.Clock.Real - blinkStart) % 1 < 0.55);

    internal void Show(TextEditor editor, bool isFocused)
    {
        Value = editor.Value;
        cursor = isFocused ? (editor.Caret, editor.SelectionStart, editor.SelectionEnd) : null;
        blinkStart = Stage.Clock.Real;
        var caret = CaretBox(editor.Caret, Node.Size);
        var least = new Vector2(caret.Right, caret.Bottom) - Node.Size;
        var most = Vector2.Min(new Vector2(caret.Left, caret.Top), Fit(Node.Size).Size - Node.Size + new Vector2(CaretWidth, 0));
        // The order of the limits matters: least, which brings the caret's far edge into view,
        // overrides most, and zero overrides both. With a node 100 wide and the caret at 150 to
        // 152 after the last glyph, least and most are both 52, so the scroll is 52. Text that
        // fits gives negative limits and stays at 0.
        scroll = isFocused ? Vector2.Max(Vector2.Max(Vector2.Min(scroll, most), least), Vector2.Zero) : Vector2.Zero;
        Invalidate();
    }

    internal int IndexAt(Vector2 world)
    {
        var local = Node.ToLocal(world);
        return Nearest(new Vector2(local.X - Node.Rect.X, Node.Rect.Max.Y - local.Y) + scroll);
    }

    internal int IndexBeside(int index, int lines)
    {
        var caret = CaretBox(index, Node.Size);
        return Nearest(new Vector2(caret.Left, caret.MidY + (lines * caret.Height)));
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        // The clip is set before the translation, so it stays on the node while the text moves
        // beneath it.
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Translate(-scroll.X, -scroll.Y);
        if (cursor is var (caret, start, end))
        {
            foreach (var glyph in Fit(size).Glyphs)
            {
                if (glyph.Index >= start && glyph.Index < end)
                {
                    var box = CaretBox(glyph.Index, size);
                    canvas.DrawRect(box.Left, box.Top, glyph.Width * FontSize, box.Height, painter.Fill(Color.WithAlpha(SelectionAlpha)));
                }
            }

            canvas.DrawRect(CaretBox(caret, size), painter.Fill(isCaretLit ? Color : Color.Clear));
        }

        base.Draw(painter, size);
        canvas.Restore();
    }

    /// <summary>
    /// Vertical distance is compared first, rounded so that glyphs on one line tie and the
    /// horizontal distance decides. Value.Length is added as the place after the last glyph, and is
    /// the only candidate when the text is empty.
    /// </summary>
    private int Nearest(Vector2 point) => Fit(Node.Size).Glyphs.Select(glyph => glyph.Index).Append(Value.Length).MinBy(index =>
    {
        var caret = CaretBox(index, Node.Size);
        return (MathF.Round(Math.Abs(caret.MidY - point.Y)), Math.Abs(caret.Left - point.X));
    });

    private SKRect CaretBox(int index, Vector2 size)
    {
        var layout = Fit(size);
        var glyph = 0;
        while (glyph < layout.Glyphs.Count && layout.Glyphs[glyph].Index < index)
        {
            glyph++;
        }

        // Takes the last line that starts at or before the glyph, so an index at a wrap lands on
        // the later line.
        var line = layout.Lines[0];
        foreach (var candidate in layout.Lines)
        {
            line = candidate.Start <= glyph ? candidate : line;
        }

        var corner = layout.CornerOf(line, size, Alignment);
        return SKRect.Create(corner.X + layout.WidthOf(line.Start, glyph), corner.Y, CaretWidth, line.Height);
    }
}
