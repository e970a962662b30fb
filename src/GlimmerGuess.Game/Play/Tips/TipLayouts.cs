/*
 * Builds the node tree for help tips: a spotlight, a dark backdrop that takes taps, a bubble panel
 * and a pointing hand. Overlay creates one HelpTipsPopup and wires both the backdrop's taps and
 * the panel's skip button to it, so the popup has to exist before either. Panel and hand start
 * hidden and sit on layers 5 and 6. The hand can also be built without the overlay, through
 * TappingHand or Hand.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The tip overlay, and the pointing hand that all help shares.</summary>
internal static class TipLayouts
{
    public const string HandName = "HandContent";

    /// <summary>Above the parts that a tip lifts.</summary>
    public const int PanelLayer = 5;

    /// <summary>
    /// One above PanelLayer, so that the hand is not covered by the bubble it may overlap.
    /// </summary>
    private const int HandLayer = 6;
    private const float HandSide = 116;

    private static readonly Shape Bubble = Skins.Panel with { Radius = 30, Edge = (Palette.PaperEdge, 8), Border = (Palette.Gold, 4) };

    /// <summary>
    /// The clip writes the whole position of the node it plays on, which is why the hand hangs
    /// under a separate "Tap" node: an offset set on that node would be overwritten on every frame.
    /// "Slant" above it is rotated by 35, so the up and down stroke runs along the slanted hand.
    /// </summary>
    private static readonly AnimationClip Tapping =
        new(1.1f, (node, t) => node.Position = new Vector2(0, -AnimationClip.Keys(t, 34, 12, 34))) { Loops = true };

    public static Node Overlay()
    {
        var popup = new HelpTipsPopup();
        var backdrop = Popup.Backdrop();
        backdrop.Get<InputBlocker>().Clicked = popup.OnTappedScreen;
        return new Node(HelpTipsPopup.ScreenName)
        {
            popup,
            new Spotlight(),
            backdrop,
            Panel(popup),
            TappingHand(HandName).With(new Follower { Mirrors = true }).OnLayer(HandLayer).Hidden(),
        };
    }

    /// <summary>A hand that keeps tapping its node's position from the lower right.</summary>
    public static Node TappingHand(string name) => new(name, Place.Sized(0, 0))
    {
        new Node("Slant") { new Node("Tap") { new Animator(Tapping), Hand("Hand", HandSide) } }.Rotated(35),
    };

    /// <summary>A hand whose position is its fingertip.</summary>
    public static Node Hand(string name, float side) => Ui.Image(name, Icons.Hand, Place.Sized(side, side) with { Pivot = new(0.5f, 1) });

    /// <summary>
    /// Picture and text are left empty because they differ from tip to tip; TipStep holds them.
    /// </summary>
    private static Node Panel(HelpTipsPopup popup) => new Node("infoParent")
    {
        new HelpInfoPanel(),
        Ui.Image("Bubble", Bubble, Place.Fill()).With(new Animator(Motions.PopIn())).With(
            Ui.Image("HelpImage", null, Place.Left(58, 4, 72, 72)),
            Ui.Text("txtHelp", "", Typography.Heading with { Size = 30 }, Place.Fill()),
            Buttons.Labelled("skipButton", "txtHelpSkip", Tone.Blue, popup.OnSkipHelpClicked, Place.BottomRight(-104, -18, 170, 62))),
    }.OnLayer(PanelLayer).Hidden();
}
