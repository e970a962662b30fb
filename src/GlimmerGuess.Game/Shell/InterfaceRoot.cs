/*
 * Assembles the main scene's node tree and returns its two roots, the screen stack's node and the
 * canvas. The canvas holds the backdrop with its hidden loading content, the menu and the particle
 * spawner. Several nodes take their names from UserProfile members, so renaming such a member
 * renames the node too.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The main scene's canvas, with the backdrop and the main menu on it, and the screen stack that works on it.</summary>
internal static class InterfaceRoot
{
    public static Node[] Build()
    {
        var menu = MainMenuLayout.Build();
        var canvas = new Node(nameof(UserProfile.MainCanvas))
        {
            new CanvasScaler(),
            new OrientationChangedTrigger(),
            new CheckOrientation(),
            new Node(nameof(UserProfile.Game_BG))
            {
                new Node("Background") { new Image(), new UIBackground() },
                ThemeParticles.Create(),
                new Node(nameof(UserProfile.LoadingContent))
                {
                    Parts.Spinner(Place.Center(0, 30, 110, 110)),
                    Ui.Label("Label", "txtLevelLoading", Typography.Light, Place.Center(0, -70, 400, 50)),
                }.Hidden(),
            }.OnLayer(Layer.Backdrop),
            menu,
            new Node(ParticleSpawner.PoolName) { new ParticleSpawner() }.OnLayer(Layer.FlyingRewards),
        };
        // The stack receives the very menu node that sits on the canvas; a second build would
        // register a menu that is not on it.
        return [new Node(nameof(StackManager)) { new StackManager(canvas) { prespawedScreens = { new(menu) } } }, canvas];
    }
}
