namespace GlimmerGuess.Game.Content;

/// <summary>A packaged picture bundle in memory. Each picture is decoded once and shared, so callers do not dispose it.</summary>
internal sealed class LoadedBundle(string path, AssetBundle bundle)
{
    private readonly Dictionary<string, Picture?> decoded = [];

    /// <summary>Below the raw-file folder.</summary>
    public string Location => path;

    public static LoadedBundle? Open(string path) =>
        ContentFile.Read(Path.Join(Assets.ContentFolder, "Raw", path), file => new LoadedBundle(path, AssetBundle.Read(file)));

    public Picture? Named(string name) => First(asset => asset.Name == name);

    public Picture? Containing(string id) => First(asset => asset.Name.Contains(id, StringComparison.Ordinal));

    private Picture? First(Func<BundledAsset, bool> matches)
    {
        if (bundle.Assets.FirstOrDefault(matches) is not { } asset)
        {
            return null;
        }

        return decoded.TryGetValue(asset.Name, out var picture) ? picture : decoded[asset.Name] = Picture.Decode(asset.Data, asset.Name);
    }
}
