/*
 * Builds the node tree for one HouseVideoPlayer and wires its buttons to that player's methods.
 * The player looks up BottomPanel, Progress, btnClose and Confirmation by name, so those names
 * must stay in step with it. The panel, the close button and the question start out of sight, and
 * the player brings each in when it is due.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The house video's screen: the still, a panel that slides in below it, and the question before leaving early.</summary>
internal static class HouseVideoLayout
{
    /// <summary>
    /// The panel is placed this far below the edge, and the player slides it up to 0.
    /// </summary>
    private const float PanelHeight = 200;

    public static Node Build(HouseVideoPlayer player, string gameName, Picture? icon) => new Node(nameof(HouseVideoPlayer))
    {
        player,
        new Image(Skins.Flat) { Color = Palette.Night },
        new InputBlocker(),
        Ui.Image("Rays", Icons.Rays, Place.Center(0, 100, 640, 640), Tone.Purple.Light.WithAlpha(0.5f))
            .With(new Animator(Motions.Spin(24))),
        PromoParts.Icon("Still", icon, Place.Center(0, 100, 300, 300)).With(new Animator(Motions.Pulse(0.04f, 2.4f))),
        Ui.Image("BottomPanel", Skins.Flat, Place.BottomBand(PanelHeight, -PanelHeight), Tone.Purple.Deep).With(
            PromoParts.Icon("Icon", icon, Place.Top(-244, -68, 96, 96)),
            new Node("Name", Place.Top(-50, -68, 260, 60)) { new Text(gameName, Typography.Light.LeftAligned()) },
            Buttons.Labelled("btnStore", "txtPromoGetIt", Tone.Green, player.OnStoreButtonPressed, Place.Top(196, -68, 192, 80)),
            Parts.ProgressBar("Progress", Tone.Blue, Place.Bottom(0, 42, 584, 38))),
        PromoParts.Close(player.OnCloseButtonPressed).Hidden(),
        Confirmation(player),
    }.OnLayer(Layer.System);

    /// <summary>
    /// Comes last in the tree, with its own blocker, to cover the buttons beneath. Leaving calls
    /// Close directly, because OnCloseButtonPressed would only open this question again.
    /// </summary>
    private static Node Confirmation(HouseVideoPlayer player) => new Node(nameof(Confirmation))
    {
        new Image(Skins.Flat) { Color = Palette.Scrim },
        new InputBlocker(),
        Ui.Image("Panel", Skins.Panel, Place.Sized(540, 380)).With(Ui.Column(
            "Body",
            Place.Fill(),
            Spacing.Gap,
            Ui.Label("Message", "txtPromoLeaveVideo", Typography.Heading, Place.Sized(460, 110)),
            Buttons.Labelled("btnKeepWatching", "txtPromoKeepWatching", Tone.Green, player.OnKeepWatchingPressed),
            Buttons.Link("btnLeave", "txtPromoCloseVideo", player.Close))),
    }.Hidden();
}
