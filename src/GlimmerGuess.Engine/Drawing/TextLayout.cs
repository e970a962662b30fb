namespace GlimmerGuess.Engine.Drawing;

/// <summary>Glyphs broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    public TextLayout(List<Glyph> glyphs, float fontSize, float maxWidth)
    {
        Glyphs = glyphs;
        FontSize = fontSize;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, maxWidth);
            AddLine(start, end);
            start = end;
        }
        while (start < glyphs.Count);

        if (glyphs is [.., { IsLineBreak: true }])
        {
            AddLine(start, start);
        }
    }

    public List<Glyph> Glyphs { get; }

    public List<Line> Lines { get; } = [];

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>True when a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>The gap above the first line and below the last may hang out of the box.</summary>
    public bool FitsIn(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y - ((LineHeight - 1) * FontSize) <= box.Y + 0.5f;

    /// <summary>The upper left corner of a line within an aligned box. A line too wide for the box starts at its left edge, so its start shows.</summary>
    public Vector2 CornerOf(Line line, Vector2 box, Alignment alignment) =>
        ((Vector2.Max(box - new Vector2(line.Width, Size.Y), new Vector2(0, float.MinValue)) * alignment.Shares())) + new Vector2(0, line.Top);

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Width;
        }

        return width * FontSize;
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            width += glyph.Width * FontSize;
            if (glyph.IsLineBreak)
            {
                return i + 1;
            }

            if (width > maxWidth + 0.5f && !glyph.IsSpace && i > start)
            {
                CutsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            lastBreak = glyph.AllowsBreakAfter ? i + 1 : lastBreak;
        }

        return Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        var scale = start == end ? 1 : 0f;
        var inked = start;
        for (var i = start; i < end; i++)
        {
            scale = Math.Max(scale, Glyphs[i].Scale);
            inked = Glyphs[i].IsSpace || Glyphs[i].IsLineBreak ? inked : i + 1;
        }

        var line = new Line(start, end, Size.Y, WidthOf(start, inked), scale * FontSize * LineHeight, scale * FontSize);
        Lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.Height);
    }

    /// <summary>The glyphs from <paramref name="Start"/> up to but not including <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Top, float Width, float Height, float LargestSize);
}
