namespace GlimmerGuess.Game.Play;

/// <summary>The orders in which one side of a level offers its pictures.</summary>
public static class PictureOrder
{
    /// <summary>The primary picture, then the rest as listed. A primary id of one character is a placeholder in the tables.</summary>
    public static List<string> Plain(string? primary, List<ImageIdsAndDiffi> pictures) =>
        ForMatch(primary is { Length: > 1 } ? primary : null, pictures);

    public static List<string> ForMatch(string? primary, List<ImageIdsAndDiffi> pictures)
    {
        var ids = pictures.Select(picture => picture.ImgIds);
        return [.. (string.IsNullOrEmpty(primary) ? ids : ids.Prepend(primary)).Distinct()];
    }

    /// <summary>The pictures of one difficulty, then the primary picture, then the rest.</summary>
    public static List<string> Favouring(int difficulty, string? primary, List<ImageIdsAndDiffi> pictures) =>
    [
        .. pictures.Where(picture => picture.ImgDifficulty == difficulty).Select(picture => picture.ImgIds)
            .Union(ForMatch(primary, pictures)),
    ];

    /// <summary>Sorted by the place of each picture's difficulty in the pattern; one that the pattern lacks comes first.</summary>
    public static List<string> ByPattern(List<int> pattern, List<ImageIdsAndDiffi> pictures) =>
        [.. pictures.OrderBy(picture => pattern.IndexOf(picture.ImgDifficulty)).Select(picture => picture.ImgIds)];
}
