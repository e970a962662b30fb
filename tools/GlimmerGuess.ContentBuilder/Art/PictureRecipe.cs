/*
 * Turns the cells of one art list line into a recipe with output path, layers, pixel size and
 * optional tint. Parse checks the number of cells and passes them on to a parser for each kind.
 * Bad text ends in a FormatException, which ArtStep reports against the line.
 */
using System.Globalization;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>One line of an art list: `path | drawing + drawing@scale,x,y | size | tint`.</summary>
internal sealed record PictureRecipe(string Path, IReadOnlyList<PictureLayer> Layers, SKSizeI Size, SKColor? Tint)
{
    /// <summary>
    /// Case matters here: a.jpg keeps its name, whereas a.JPG counts as a PNG and becomes
    /// a.JPG.png.
    /// </summary>
    public bool IsJpeg => Path.EndsWith(".jpg", StringComparison.Ordinal);

    public string File => IsJpeg ? Path : $"{Path}.png";

    /// <exception cref="FormatException">The line is malformed.</exception>
    public static PictureRecipe Parse(string[] cells)
    {
        if (cells.Length is not (3 or 4))
        {
            throw new FormatException("expected: path | drawing | size | optional tint");
        }

        var layers = cells[1].Split(" + ", StringSplitOptions.TrimEntries).Select(PictureLayer.Parse);
        return new(cells[0], [.. layers], ParseSize(cells[2]), cells is [_, _, _, not ""] ? ParseTint(cells[3]) : null);
    }

    /// <summary>
    /// A side that is not a whole number becomes 0, which no size pattern accepts, so 160xabc fails
    /// just as 0 does.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0).ToArray() switch
        {
            [> 0 and var side] => new(side, side),
            [> 0 and var width, > 0 and var height] => new(width, height),
            _ => throw new FormatException($"\"{text}\" is not a size such as 160 or 320x160"),
        };

    private static SKColor ParseTint(string text) =>
        SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour such as #ffc629");
}
