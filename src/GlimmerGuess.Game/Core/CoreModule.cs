namespace GlimmerGuess.Game.Core;

/// <summary>What the profile, sessions, remote configuration and analytics add to the game.</summary>
internal sealed class CoreModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => [];

    // The session manager starts before everything that reads the session count at its own start.
    public Node[] CreateManagers() =>
    [
        new(nameof(FirebaseController)) { new FirebaseController(), new RemoteConfig(), new AnalyticsWatcher() },
        new(nameof(UserProfile)) { new UserProfile() },
        new(nameof(SessionManager)) { new SessionManager() },
        new(nameof(IpAddressManager)) { new IpAddressManager() },
        new(nameof(UserDataManager)) { new UserDataManager() },
        new(nameof(SDKInitializer)) { new SDKInitializer() },
        new(nameof(Constants)) { new Constants() },
    ];
}
