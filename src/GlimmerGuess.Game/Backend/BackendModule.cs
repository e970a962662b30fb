/*
 * Registers the backend's screens by name and creates the nodes that hold its two managers.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>What the cloud tables, storage and profile synchronisation add to the game.</summary>
internal sealed class BackendModule : IGameModule
{
    /// <summary>
    /// Each read builds a new dictionary, but its values are functions, so no layout is built until
    /// one is called.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [FacebookCollectCoin.ScreenName] = SyncLayouts.Reward,
        [AlreadyClaimedReward.ScreenName] = SyncLayouts.AlreadyClaimed,
        [S_FacebookSync.ScreenName] = SyncLayouts.Waiting,
        [SyncOverlay.Name] = SyncLayouts.Overlay,
        [SyncIndicator.Name] = SyncLayouts.Indicator,
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(AWSManager)) { new AWSManager() },
        new(nameof(DataBaseManager)) { new DataBaseManager() },
    ];
}
