/*
 * Checks layers against the available icons and draws them on a canvas. Read comes first: it keeps
 * only layers whose icon exists, and Draw then renders each at its final size and paints them in
 * list order, later ones on top. Icons come from our own SVG files or from the icon library, and
 * Render hides the difference.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Reads and draws layers, whether their icons come from a package or from our own drawings.</summary>
public sealed class LayerArt(StepContext context)
{
    public const string OwnFolder = "content/levels/drawings";

    private static readonly SKColor DefaultInk = new(0x68, 0x68, 0x68);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly IconLibrary icons = new(context.Workspace);

    /// <summary>The layers that are well formed and exist; each other one is reported.</summary>
    public IReadOnlyList<Layer> Read(SourceLine line, IEnumerable<string> texts, string defaultSet)
    {
        var layers = new List<Layer>();
        foreach (var text in texts)
        {
            if (Layer.Parse(text, defaultSet) is not { } layer)
            {
                context.Error(line, $"\"{text}\" is not of the form [set:]icon[@x,y,size][^degrees][#colour][~].");
            }
            else if (layer.Set == Layer.OwnSet ? !File.Exists(OwnPath(layer)) : !icons.Contains(layer.Icon))
            {
                // Our own drawings are looked up as files, the icons of the other sets in the
                // library.
                context.Error(line, $"There is no icon \"{layer.Icon}\".");
            }
            else
            {
                layers.Add(layer);
            }
        }

        return layers;
    }

    public void Draw(SKCanvas canvas, IEnumerable<Layer> layers, SKRect stage)
    {
        var unit = stage.Width / 100;
        foreach (var layer in layers)
        {
            // Layer sizes are hundredths of the stage width: size 50 on a stage of 768 gives 384
            // pixels.
            var side = (int)MathF.Round(layer.Size * unit);
            using var bitmap = Render(layer, side);
            using var image = SKImage.FromBitmap(bitmap);
            using var restore = new SKAutoCanvasRestore(canvas);

            // On whole pixels, so that an upright icon is not blurred.
            canvas.Translate(MathF.Round(stage.Left + (layer.X * unit)), MathF.Round(stage.Top + (layer.Y * unit)));
            // The canvas applies the last transform to the image first, so the icon is mirrored
            // and then turned. Mirroring therefore does not reverse the direction of the angle.
            canvas.RotateDegrees(layer.Degrees);
            canvas.Scale(layer.Mirrored ? -1 : 1, 1);
            // Integer division keeps the offset on whole pixels for an odd side as well: 75 gives
            // -37.
            canvas.DrawImage(image, -side / 2, -side / 2, Smooth);
        }
    }

    private SKBitmap Render(Layer layer, int side)
    {
        // The ink matters only for our own drawings and the one-colour set; icons of the other
        // sets keep their colours, even if the layer names one.
        var ink = layer.Colour ?? DefaultInk;
        if (layer.Set == Layer.OwnSet)
        {
            var colour = $"#{ink.Red:x2}{ink.Green:x2}{ink.Blue:x2}";
            // Our drawings mark the parts to be inked with currentColor, which is replaced in the
            // text before rendering. Other colours in the file stay.
            var document = File.ReadAllText(OwnPath(layer)).Replace("currentColor", colour, StringComparison.Ordinal);
            return SvgRenderer.Render(document, side, side);
        }

        var bitmap = icons.Render(layer.Icon, side);
        if (layer.Set == Layer.OneColourSet)
        {
            Shade(bitmap, ink);
        }

        return bitmap;
    }

    /// <summary>Lit from above, so that a one-colour icon does not look flat beside the emoji.</summary>
    private static void Shade(SKBitmap bitmap, SKColor ink)
    {
        ink.ToHsl(out var hue, out var saturation, out var lightness);
        // Lightness runs from 0 to 100. The default ink has about 41, so it goes from 50 at the
        // top to 33 at the bottom.
        SKColor[] shades = [SKColor.FromHsl(hue, saturation, lightness + 9), SKColor.FromHsl(hue, saturation, lightness * 0.8f)];
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, bitmap.Height), shades, SKShaderTileMode.Clamp);
        // SrcIn paints the gradient only where the icon has pixels and keeps their alpha, so the
        // shape and its smooth edges survive.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcIn };
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPaint(paint);
    }

    private string OwnPath(Layer layer) => context.Workspace.PathOf($"{OwnFolder}/{layer.Name}.svg");
}
