/*
 * Walks the string once, either applying a tag or measuring a character at each step. Tags push to
 * or pop from two stacks, whose tops give each new glyph its scale and colour. The stacks live as
 * long as the reader, not for one call.
 */
using System.Globalization;
using System.Text;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>Turns a string into glyphs, following its size and colour tags and taking missing characters from the fallback fonts.</summary>
internal sealed class GlyphReader(Font font, float fontSize, AssetStore assets)
{
    private readonly Stack<float> scales = new([1]);
    private readonly Stack<Color?> colors = new([null]);

    public List<Glyph> Read(string text, bool followsTags)
    {
        var glyphs = new List<Glyph>(text.Length);
        for (var index = 0; index < text.Length;)
        {
            // A tag that is not understood falls through, and its characters are read as plain
            // text.
            if (followsTags && text[index] == '<' && text.IndexOf('>', index) is > 0 and var end
                && TryApplyTag(text.AsSpan(index + 1, end - index - 1)))
            {
                index = end + 1;
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value == '\n' || IsVisible(rune))
            {
                glyphs.Add(Measure(index, rune.Value));
            }

            index += length;
        }

        return glyphs;
    }

    // Joiners and variation selectors come with pasted names, and have no shape of their own.
    private static bool IsVisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format) && rune.Value is < 0xFE00 or > 0xFE0F;

    /// <summary>
    /// The bottom entry stays, so Peek has a value even after a stray closing tag, which is
    /// swallowed.
    /// </summary>
    private static bool Close<T>(Stack<T> open) => open.Count == 1 || open.TryPop(out _);

    private Glyph Measure(int index, int codePoint)
    {
        // When no fallback has the character either, the main font stays and the id is 0.
        var face = codePoint == '\n' || font.Glyph(codePoint).Id != 0
            ? font
            : assets.FallbackFonts.FirstOrDefault(fallback => fallback.Glyph(codePoint).Id != 0) ?? font;
        var (id, advance) = codePoint == '\n' ? default : face.Glyph(codePoint);
        return new Glyph(index, codePoint, face, id, advance, scales.Peek(), colors.Peek());
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            // Sizes are absolute, not nested: with a font size of 20, size=30 gives 1.5 inside any
            // other size tag.
            scales.Push(size / fontSize);
            return true;
        }

        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
        {
            colors.Push(color);
            return true;
        }

        return (tag is "/size" && Close(scales)) || (tag is "/color" && Close(colors));
    }
}
