namespace GlimmerGuess.Game.Shell;

/// <summary>The main scene's canvas, with the backdrop and the main menu on it, and the screen stack that works on it.</summary>
internal static class InterfaceRoot
{
    public static Node[] Build()
    {
        var menu = MainMenuLayout.Build();
        var canvas = new Node("UICanvas")
        {
            new CanvasScaler(),
            new OrientationChangedTrigger(),
            new CheckOrientation(),
            new Node("Backdrop")
            {
                new Node("Background") { new Image(), new UIBackground() },
            }.OnLayer(Layer.Backdrop),
            menu,
        };
        return [new Node(nameof(StackManager)) { new StackManager(canvas) { prespawedScreens = { new(menu) } } }, canvas];
    }
}
