namespace GlimmerGuess.Game.Look;

/// <summary>
/// The frame of every popup: a backdrop that blocks input, and a panel with a title ribbon that grows into view.
/// With no title id, code fills in the part "Title".
/// </summary>
public sealed record Popup(string? TitleId, Vector2 PortraitSize, Vector2 LandscapeSize)
{
    private const float RibbonHeight = 92;

    /// <summary>Adds the close button.</summary>
    public Action? OnClose { get; init; }

    /// <summary>Parts placed against the screen instead of the panel, such as a coin pill.</summary>
    public IReadOnlyList<Node> Outside { get; init; } = [];

    /// <summary>A screen with the dimming backdrop and the growing "MainContent", but no panel: for celebrations and overlays.</summary>
    public static Node Bare(Component behaviour, params ReadOnlySpan<Node> content) => new(behaviour.GetType().Name)
    {
        behaviour,
        Backdrop(),
        new Node(ScreenParts.MainContent) { new ScaleGameObjectAnim() }.With(content),
    };

    public static Node Backdrop() => new(ScreenParts.BlackBg)
    {
        new Image(Skins.Flat) { Color = Palette.Scrim },
        new InputBlocker(),
        new FadeGameObjectAnim(),
    };

    /// <summary>Builds the screen. The content is placed against the part "Panel", whose top the ribbon overlaps.</summary>
    public Node Build(Component behaviour, params ReadOnlySpan<Node> content)
    {
        var panel = Ui.Image("Panel", Skins.Panel, PanelPlace(PortraitSize))
            .InLandscape(PanelPlace(LandscapeSize))
            .ShrinkingToFit(Spacing.Gap + Spacing.Tight, Spacing.Banner)
            .With(content)
            .With(Parts.Ribbon(TitleId, RibbonPlace(PortraitSize)).InLandscape(RibbonPlace(LandscapeSize)));
        if (OnClose is not null)
        {
            panel.Add(Buttons.Close(OnClose));
        }

        return Bare(behaviour, panel).With([.. Outside]);
    }

    private static Placement PanelPlace(Vector2 size) => Place.Sized(size.X, size.Y);

    private static Placement RibbonPlace(Vector2 size) => Place.Top(0, -6, Math.Min(size.X - 190, 500), RibbonHeight);
}
