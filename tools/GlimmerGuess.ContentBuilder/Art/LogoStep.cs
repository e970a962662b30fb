/*
 * Draws two brand images, a 1000 by 560 logo and a 256 by 256 icon, from one font face and
 * elements of brand.svg. Each is built up from back to front on its own bitmap, with Lettering
 * supplying the words and Overlay the drawings. Both are encoded once their canvases have been
 * disposed.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Files;
using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>Letters the logo and the application icon.</summary>
public sealed class LogoStep : IBuildStep
{
    private const string Face = $"{FontStep.Packages}/fredoka/700Bold/Fredoka_700Bold.ttf";
    private const string Drawings = "content/art/svg";

    public string Name => "logo";

    public IEnumerable<string> Inputs => [$"{Drawings}/brand.svg", Workspace.Code("Art"), Workspace.Code("Drawing")];

    public void Run(StepContext context)
    {
        using var typeface = SKTypeface.FromFile(context.Workspace.PathOf(Face));
        var drawings = new SvgFolder(context.Workspace.PathOf(Drawings));

        using var logo = Bitmaps.Create(1000, 560);
        using (var canvas = new SKCanvas(logo))
        {
            using var glimmer = new Lettering(typeface, "Glimmer", 226, new SKPoint(496, 240), bend: 2100, Lettering.Gold);
            using var guess = new Lettering(typeface, "Guess", 226, new SKPoint(500, 424), bend: 1900, Lettering.Pearl);
            // The upper word must come first: Draw bridges the gap between the first word's
            // letters and each word after it.
            Lettering.Draw(canvas, glimmer, guess);
            Overlay(canvas, drawings.Svg("brand.svg#sparkles"), 1000);
        }

        using var icon = Bitmaps.Create(256, 256);
        using (var canvas = new SKCanvas(icon))
        {
            using var initial = new Lettering(typeface, "G", 196, new SKPoint(128, 186), bend: 2000, Lettering.Gold);
            // The tile goes down before the letter, which it would otherwise cover; the sparkles
            // come last to lie on top.
            Overlay(canvas, drawings.Svg("brand.svg#tile"), 256);
            Lettering.Draw(canvas, initial);
            Overlay(canvas, drawings.Svg("brand.svg#tile-sparkles"), 256);
        }

        context.Write("Resources/Brand/logo.png", logo.ToPng());
        context.Write("Resources/Brand/icon.png", icon.ToPng());
    }

    /// <summary>
    /// Fits the drawing into a square of the given size, placed at the top left corner. On the logo
    /// that square is 1000 high and the canvas 560, so its lowest 440 rows are cut off.
    /// </summary>
    private static void Overlay(SKCanvas canvas, string svg, int size)
    {
        using var bitmap = SvgRenderer.Render(svg, size, size);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
