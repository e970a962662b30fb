/*
 * Builds the nodes for the level's pictures: a pair of cards, a single card, and the hidden layer
 * that enlarges one. Pair and Single put their cards in a Holder, which scales them together to
 * the space available. Cards start in the state that PictureCard.Clear leaves, with the frame at
 * scale 0 and the name plate hidden. PictureCard and PictureZoom look the nodes up by name, so a
 * renamed node must be renamed there too.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level's pictures, and the layer in which one is enlarged.</summary>
internal static class PictureLayout
{
    private const float CardWidth = 294;
    private const float CardHeight = 302;

    /// <summary>
    /// One full sine per half second: 2.5 one way at t = 0.25, 2.5 the other at 0.75, and 0 at both
    /// ends, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Wobble = new(0.5f, (node, t) => node.Rotation = 2.5f * float.SinPi(2 * t)) { Loops = true };

    /// <summary>
    /// Cards 294 wide at -157 and 157 reach from -304 to 304, just the holder's 608, and leave 20
    /// between them. The plus comes last, over that gap, and starts at scale 0.
    /// </summary>
    public static Node Pair(Gameplay level) => Holder("Normal_PictureContainer", 608).With(area => area.Children[0].With(
        Card("LeftImage", level, -157),
        Card("RightImage", level, 157),
        Ui.Image("img_Plus", Skins.Chunky(Tone.Pink, Shape.Round, 5) with { Border = (Palette.White, 5) }, Place.Center(0, 2, 70, 75))
            .With(Ui.Image("Glyph", Glyphs.Plus, Place.Center(0, 2.5f, 40, 40))).Scaled(0)));

    /// <summary>
    /// One centred card in a holder of its own width; the whole area stays hidden until it is
    /// switched on.
    /// </summary>
    public static Node Single(Gameplay level) =>
        Holder("Special_PictureContainer", CardWidth).With(area => area.Children[0].Add(Card("DailyImage", level, 0))).Hidden();

    /// <summary>
    /// The border reference is an empty node that only marks where the enlarged picture ends up in
    /// each orientation. The bordered copy starts at size 0, because PictureZoom.Open gives it the
    /// tapped card's size and position. Blocker and copy both close the zoom at once.
    /// </summary>
    public static Node Zoom(Gameplay level)
    {
        void Close() => level.Zoom.OnTapOutsideToDisableZoomPicture();

        return new Node("zoomPicture_Refernce")
        {
            Ui.Image("imgRaycastBlocker", Skins.Flat, Place.Fill(), Palette.Scrim.WithAlpha(0)).With(new InputBlocker { Clicked = Close }),
            new Node("img_ZoomBorder_Reference", Place.Center(0, 30, 615, 665)).InLandscape(Place.Center(0, 30, 800, 660)),
            Ui.Image("img_ZoomPictureBorder", Skins.Card, Place.Sized(0, 0)).With(new Button(Close) { ShowsFeedback = false }).With(
                // Cropping could hide a clue, so the whole picture lies on a pale copy that fills the frame.
                Print("Mat").Faded(0.35f),
                Print("zoom_OrignalImage", ImageFit.Contain),
                Buttons.Round("btn_close", Glyphs.Close, Tone.Red, CloseByButton, Place.TopRight(-34, -14, 72, 76))),
        }.Hidden();

        // The close button takes the other route, which plays a sound and waits a moment before
        // shrinking.
        void CloseByButton() => level.Zoom.OnTapOutsideToDisableZoomPicture_onClose();
    }

    /// <summary>The picture inside a card's white margin.</summary>
    public static Node Print(string name, ImageFit fit = ImageFit.Cover) =>
        new(name, Place.Fill(10, 10, 10, 18)) { new Image { Fit = fit, CornerRadius = 21 } };

    /// <summary>An area whose one child holds the cards and grows or shrinks to fill it.</summary>
    private static Node Holder(string name, float width) => new(name)
    {
        new Node("Cards", Place.Sized(width, CardHeight)) { new ScaleToFit { LargestScale = 1.5f } },
    };

    /// <summary>
    /// The plate is a sibling of the frame, not its child, so the frame's scale and wobble leave
    /// the name alone. The button sits on the frame, and LevelPictures finds the card by searching
    /// upwards from it. The wobble is off until PictureCard.Wobbles enables it.
    /// </summary>
    private static Node Card(string name, Gameplay level, float x) => new(name, Place.Center(x, 0, CardWidth, CardHeight))
    {
        new PictureCard(),
        new Node("img_PictureBorder")
        {
            new Image(Skins.Card),
            new Button(level.OnTappedOnPicture),
            new Animator(Wobble) { Enabled = false },
            Print("OrignalImage"),
        }.Scaled(0),
        new Node("img_PictureName_sliced", Place.Bottom(0, 22, 220, 54))
        {
            new Image(Skins.Tag(Tone.Purple)),
            new Animator(Motions.PopIn()),
            Ui.Text("txt_PictureName", "", Typography.Light.OneLine(), Place.Fill(16, 0, 16, 0)),
        }.Hidden(),
    };
}
