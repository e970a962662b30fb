/*
 * Composes one bitmap from a recipe's layers, later ones over earlier ones. Document fetches the
 * SVG text of each drawing, and Paint then fills in the shades, renders the text and places the
 * result. The caller owns the returned bitmap and has to dispose it.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>Stacks a recipe's layers. The tint fills the shades that its drawings ask for, or else makes it a silhouette.</summary>
internal sealed class PicturePainter(IconLibrary icons, SvgFolder drawings)
{
    public SKBitmap Paint(PictureRecipe recipe)
    {
        var (width, height) = (recipe.Size.Width, recipe.Size.Height);
        // ToList fetches every drawing once, before the bitmap exists, so a missing one throws
        // early. It also keeps the unshaded text for the tint check below, since Apply replaces
        // the shade names in its result.
        var layers = recipe.Layers.Select(layer => (Layer: layer, Svg: Document(layer.Drawing))).ToList();
        var picture = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(picture);
        foreach (var (layer, svg) in layers)
        {
            var shaded = Shades.Apply(svg, recipe.Tint ?? SKColors.Gray);
            using var part = SvgRenderer.Render(shaded, Scaled(width, layer.Scale), Scaled(height, layer.Scale));
            using var image = SKImage.FromBitmap(part);
            // In a picture 160 wide, scale 0.5 and x 0.25 give a part 80 wide with its middle at
            // 120, so left is 80.
            var left = Scaled(width, 0.5f + layer.Offset.X) - (part.Width / 2);
            var top = Scaled(height, 0.5f + layer.Offset.Y) - (part.Height / 2);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        }

        // One layer that uses a shade is enough to keep the whole picture from becoming a
        // silhouette.
        if (recipe.Tint is { } tint && !layers.Any(layer => Shades.AreUsedBy(layer.Svg)))
        {
            picture.Tint(tint);
        }

        return picture;
    }

    private static int Scaled(int pixels, float factor) => (int)MathF.Round(pixels * factor);

    private string Document(string drawing)
    {
        if (!drawing.Contains(':', StringComparison.Ordinal))
        {
            return drawings.Svg(drawing);
        }

        return icons.Contains(drawing) ? icons.Svg(drawing) : throw new FormatException($"there is no icon \"{drawing}\"");
    }
}
