/*
 * Builds the node trees for the sample ads: a banner, a poster that any click closes, and a video
 * page. Poster and Video both extend Page, which supplies the artwork, the words and the close
 * button. SampleAdScreen shows these pages and then moves their parts, finding them by node name.
 */
using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Engine.Widgets;
using GlimmerGuess.Game.Look;

namespace GlimmerGuess.Adapters.Local;

/// <summary>How the sample ads look.</summary>
public static class SampleAdLayouts
{
    public const string BannerName = "SampleBanner";
    public const string CloseButton = "btnCloseAd";

    internal static Node Banner(Creative creative, Action onClick)
    {
        // Twelve units less than the height set aside for banners, which leaves a margin around
        // the strip.
        const float Height = Spacing.Banner - 12;
        return Ui.Image(BannerName, Skins.Row with { Radius = 16 }, Place.Bottom(0, Spacing.Banner / 2, 616, Height)).With(
            Ui.Image("Picture", creative.Picture, Place.Left(42, 2, 54, 54)),
            Ui.Text("Brand", creative.Brand, Typography.Heading.LeftAligned().OneLine() with { Size = 26 }, Place.Fill(82, 3, 150, 37)),
            Ui.Text("Pitch", creative.Pitch, Typography.Caption.LeftAligned().OneLine() with { Size = 20 }, Place.Fill(82, 34, 150, 10)),
            Tag(Place.Right(-76, 2, 128, 36), 19)).With(new Button(onClick) { ShowsFeedback = false }).OnLayer(Layer.Banner);
    }

    /// <summary>An interstitial, a launch ad or the page behind a banner: a click anywhere closes it.</summary>
    internal static Node Poster(Creative creative, SampleAdScreen screen) => Page(creative, screen)
        .With(new Button(screen.Close) { ShowsFeedback = false })
        .With(Ui.Image("Hint", Skins.GlassPill, Place.Bottom(0, 80, 440, 64))
            .With(Ui.Text("Label", "Click anywhere to continue", Typography.Light.OneLine() with { Size = 27 }, Place.Fill(20, 0, 20, 0))));

    /// <summary>
    /// Takes an InputBlocker where the poster has a button, so a click beside the close button does
    /// not end the ad. The video component sits on the Player panel, above the status text and
    /// progress bar; the text starts out empty.
    /// </summary>
    internal static Node Video(Creative creative, SampleAdScreen screen, SampleVideo video) => Page(creative, screen)
        .With(new InputBlocker())
        .With(Ui.Image("Player", Skins.Glass, Place.Bottom(0, 100, 560, 128)).With(video).With(
            Ui.Image("Icon", Icons.Gift, Place.Left(66, 0, 84, 84)),
            Ui.Text("Status", "", Typography.Light.LeftAligned().OneLine(), Place.Fill(130, 14, 24, 62)),
            Parts.ProgressBar("Progress", Tone.Gold, Place.Fill(126, 72, 28, 24))));

    /// <summary>
    /// The names Art, Words, Rays and Product are looked up by SampleAdScreen and must change
    /// together with it. Art and Words get only a size here, because LayOut sets their positions
    /// for wide and tall windows. Product lies within Art, so that its bobbing adds to that
    /// position.
    /// </summary>
    private static Node Page(Creative creative, SampleAdScreen screen)
    {
        var tone = creative.Tone;
        return Ui.Image("Page", Skins.Flat with { Fill = tone.Base, FillBottom = tone.Deep }, Place.Fill()).With(
            new Node("Art", Place.Sized(330, 330))
            {
                Ui.Image("Rays", Icons.Rays, Place.Fill(-170), Palette.White.WithAlpha(0.4f)),
                Ui.Image("Product", creative.Picture, Place.Fill()),
            },
            new Node("Words", Place.Sized(570, 190))
            {
                Ui.Text("Brand", creative.Brand, Typography.On(tone, 68).OneLine(), Place.TopBand(100)),
                Ui.Text("Pitch", creative.Pitch, Typography.On(tone, 34), Place.BottomBand(80)),
            },
            Tag(Place.TopLeft(116, -60, 180, 52), 26),
            Buttons.Round(CloseButton, Glyphs.Close, Tone.Slate, screen.Close, Place.TopRight(-62, -62, 72, 76)));
    }

    /// <summary>
    /// The text size is passed in because the label comes in two sizes: 19 on the banner and 26 on
    /// a page.
    /// </summary>
    private static Node Tag(Placement place, float textSize) => Ui.Image("SampleTag", Skins.Tag(Tone.Slate), place)
        .With(Ui.Text("Label", Creative.Tag, Typography.On(Tone.Slate, textSize).OneLine(), Place.Fill(8, 0, 8, 0)));
}
