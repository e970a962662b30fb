/*
 * Passes each request to the AssetStore of Stage.Current, so a stage must be current; the throwing
 * forms turn the store's null into an exception.
 */
namespace GlimmerGuess.Engine;

/// <summary>The running game's packaged resources. The Find forms answer null for a missing one; the others throw.</summary>
public static class Assets
{
    public static string ContentFolder => Stage.Current.Assets.ContentFolder;

    public static Picture Picture(string path) => FindPicture(path) ?? throw Missing(path);

    public static AudioClip Clip(string path) => FindClip(path) ?? throw Missing(path);

    public static Font Font(string path) => Stage.Current.Assets.FindFont(path) ?? throw Missing(path);

    public static string Text(string path) => FindText(path) ?? throw Missing(path);

    public static Picture? FindPicture(string path) => Stage.Current.Assets.FindPicture(path);

    public static AudioClip? FindClip(string path) => Stage.Current.Assets.FindClip(path);

    public static string? FindText(string path) => Stage.Current.Assets.FindText(path);

    /// <summary>
    /// A path containing ".." and a WAV file that cannot be decoded also end here, because the
    /// store answers null for them too.
    /// </summary>
    private static FileNotFoundException Missing(string path) => new($"No resource \"{path}\" is packaged.");
}
