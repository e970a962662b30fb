/*
 * Runs ArtStep over a small scratch repository and checks the pixels it paints or the one error it
 * reports, then measures the shipped theme images. The constructor writes a plate filled with
 * $base and an icon set with one box, both covering their whole 8 by 8 view, and the first two
 * tests add the art list that uses them.
 */
using GlimmerGuess.ContentBuilder.Art;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Tests.Art;

public sealed class ArtTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">""";

    private readonly ScratchRepository repository = new();

    public ArtTests()
    {
        repository.Write("content/art/svg/paints.svg", Svg, "</svg>");
        repository.Write("content/art/svg/sheet.svg", Svg, """<path id="plate" d="M0,0H8V8H0Z" fill="$base"/></svg>""");
        repository.Write(
            "node_modules/@iconify-json/set/icons.json",
            """{ "width": 8, "height": 8, "icons": { "box": { "body": "<path d='M0,0H8V8H0Z' fill='currentColor'/>" } } }""");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Layers_are_placed_and_the_tint_shades_or_silhouettes_them()
    {
        repository.Write(
            "content/art/a.txt",
            "shaded | sheet.svg#plate + set:box@0.5,0.25,0 | 16 | #f00",
            "flat | set:box@0.5 | 16 | #f00");

        Assert.Empty(repository.Build(new ArtStep()));

        using var shaded = SKBitmap.Decode(repository.Output("Resources/shaded.png"));
        using var flat = SKBitmap.Decode(repository.Output("Resources/flat.png"));
        // On the 16-pixel image the box at scale 0.5 is 8 wide, and the offset 0.25 moves it 4 to
        // the right, from 4..12 to 8..16. So x = 6 shows the tinted plate and x = 14 the white
        // box; without the offset the two would change places.
        Assert.Equal((SKColors.Red, SKColors.White), (shaded.GetPixel(6, 8), shaded.GetPixel(14, 8)));
        // No layer here uses $base, so the tint fills the box itself, which spans 4..12 and leaves
        // the corner clear.
        Assert.Equal((SKColors.Red, 0), (flat.GetPixel(8, 8), flat.GetPixel(1, 1).Alpha));
    }

    [Theory]
    [InlineData("b | set:nothing | 16", "no icon")]
    [InlineData("b | missing.svg | 16", "cannot read")]
    [InlineData("b | sheet.svg#nothing | 16", "no element")]
    [InlineData("b | set:box | big", "not a size")]
    [InlineData("b | set:box | 16 | reddish", "not a colour")]
    [InlineData("a | set:box | 16", "already defined")]
    public void A_faulty_line_is_reported_where_it_stands(string line, string reason)
    {
        repository.Write("content/art/a.txt", "a | set:box | 16", line);

        var error = Assert.Single(repository.Build(new ArtStep()));

        Assert.Equal(2, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void White_text_is_readable_everywhere_on_every_theme()
    {
        var themes = ShippedContent.Resources("CustomiseThemeImages");
        Assert.NotEmpty(themes);
        Assert.All(themes, file =>
        {
            using var theme = SKBitmap.Decode(file);
            // White text has a contrast of 1.05 / (L + 0.05), lowest on the brightest colour,
            // hence Max. A ratio of 4.5 allows L up to about 0.183, and 21 is the ratio on black.
            Assert.InRange(1.05 / (theme.Pixels.Distinct().Max(Luminance) + 0.05), 4.5, 21);
        });
    }

    private static double Luminance(SKColor colour) =>
        (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));

    /// <summary>
    /// Undoes the sRGB curve; 10 / 255 = 0.0392 is the last channel value on its straight part near
    /// black.
    /// </summary>
    private static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
}
