/*
 * Registers the layout of the level downloading popup under its screen name, and creates one node
 * for each content manager, whose component other content code then reaches through a static
 * instance.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>What level tables, pictures and downloads add to the game.</summary>
internal sealed class ContentModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [LevelDownloadingPopup.ScreenName] = LevelDownloadingLayout.Build,
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(LevelDownloadHandler)) { new LevelDownloadHandler() },
        new(nameof(GoogleAssetBundleManager)) { new GoogleAssetBundleManager() },
        new(nameof(CsvDataReader)) { new CsvDataReader() },
        new(nameof(AssetbundleManager)) { new AssetbundleManager() },
    ];
}
