using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Promo;

/// <summary>The display list that a game of the sample catalogue is on; the own game is on neither.</summary>
internal enum PromoList
{
    General,
    Kids,
    Own,
}

/// <summary>One game of the sample catalogue. Its first drawing is the hero and the other two are props.</summary>
internal sealed record PromoGame(
    string Id, PromoList List, string Name, string Referral, string Tagline, SKColor Sky, SKColor Ground, string[] Drawings)
{
    public string CatalogueId => Id.ToUpperInvariant();

    public string IconFile => $"game_{Id}.png";

    public string BannerFile => $"{Id}_banner.jpg";

    /// <summary>Null for a line that is not in the documented form.</summary>
    public static PromoGame? Parse(SourceLine line) =>
        line.Cells is [{ Length: > 0 } id, var listName, var name, var referral, var tagline, var colours, var drawings]
        && id.All(char.IsAsciiLetterLower)
        && !(name + referral).Contains(',', StringComparison.Ordinal)
        && Enum.TryParse<PromoList>(listName, ignoreCase: true, out var list)
        && colours.Split(' ') is [var top, var bottom]
        && SKColor.TryParse(top, out var sky)
        && SKColor.TryParse(bottom, out var ground)
        && drawings.Split(' ') is { Length: 3 } names
            ? new PromoGame(id, list, name, referral, tagline, sky, ground, [.. names.Select(drawing => "noto:" + drawing)])
            : null;
}
