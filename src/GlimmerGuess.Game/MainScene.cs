namespace GlimmerGuess.Game;

/// <summary>The scene that the game runs in once it has loaded: every area's managers, and then the interface.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    /// <summary>In the order in which their managers wake.</summary>
    internal static IGameModule[] Modules =>
    [
        new CoreModule(),
        new ShellModule(),
        new PrivacyModule(),
        new CommunityModule(),
        new BackendModule(),
        new ContentModule(),
        new PlayModule(),
        new MetaModule(),
        new OnlineModule(),
        new AdsModule(),
    ];

    public static Node Build() => new(Name)
    {
        Modules.SelectMany(module => module.CreateManagers()),
        InterfaceRoot.Build(),
    };
}
