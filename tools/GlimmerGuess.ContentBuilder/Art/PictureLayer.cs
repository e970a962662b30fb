using System.Globalization;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>A drawing within a picture; its scale and its offset from the centre are fractions of the picture's size.</summary>
internal sealed record PictureLayer(string Drawing, float Scale, SKPoint Offset)
{
    public static PictureLayer Parse(string text)
    {
        var parts = text.Split('@', 2);
        float[] placement = parts is [_, var numbers] ? [.. numbers.Split(',').Select(ParseNumber)] : [1];
        return placement switch
        {
            [> 0 and var scale] => new(parts[0], scale, SKPoint.Empty),
            [> 0 and var scale, var x, var y] => new(parts[0], scale, new SKPoint(x, y)),
            _ => throw new FormatException($"\"{text}\" should end in @scale or @scale,x,y"),
        };
    }

    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
