using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>The colour names through which one drawing serves in many colours, each a shade of the picture's tint.</summary>
internal static class Shades
{
    // Lightness is the share of the way to white (positive) or black (negative).
    private static readonly (string Name, float Lightness)[] All =
        [("$pale", 0.7f), ("$light", 0.35f), ("$base", 0), ("$dark", -0.28f), ("$deep", -0.58f)];

    public static bool AreUsedBy(string svg) => All.Any(shade => svg.Contains(shade.Name, StringComparison.Ordinal));

    public static string Apply(string svg, SKColor tint) =>
        All.Aggregate(svg, (text, shade) => text.Replace(shade.Name, Hex(Shade(tint, shade.Lightness)), StringComparison.Ordinal));

    private static SKColor Shade(SKColor colour, float amount)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl(hue, saturation, lightness + (amount * (amount > 0 ? 100 - lightness : lightness)));
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
}
