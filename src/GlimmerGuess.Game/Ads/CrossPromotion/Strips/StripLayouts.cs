/*
 * Builds the node trees of the promotion strips, the landscape banner, the main menu's fan and the
 * popup that leads to the store. Each tree carries its behaviour component next to the nodes it
 * works on, so node names are a contract: SpotAdMainScreen finds its slots under "Icons" and swaps
 * the sprite of each "Picture". The strips share Scroller, and the level and result strips reach
 * it through Docked, which adds the painted band. The layouts index SiblingGame.All up to 6, so
 * that list needs at least seven games.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The layouts of the small promotions that other screens hold, and of the popup they lead to.</summary>
public static class StripLayouts
{
    /// <summary>
    /// Smaller than the banner's band by one tight space, so that a docked icon fits inside the
    /// painted part.
    /// </summary>
    private const float DockedIcon = Spacing.Banner - Spacing.Tight;

    public static Node LevelStrip() => Docked(HouseStrips.LevelStripName, new GamePlayAds(), GamePlayAds.Height, GamePlayAds.Pitch);

    public static Node ResultStrip() =>
        Docked(HouseStrips.ResultStripName, new LevelcompleteAds(), LevelcompleteAds.Height, LevelcompleteAds.Pitch);

    /// <summary>
    /// Unlike the docked strips it paints no band. A pitch of 74 with icons of 62 leaves 12 between
    /// neighbours.
    /// </summary>
    public static Node SettingsStrip() => new(nameof(SpotAdsSetting), Place.BottomBand(Spacing.Banner - Spacing.Tight))
    {
        new SpotAdsSetting(),
        Scroller(Place.Fill(), pitch: 74, icon: 62, Alignment.Left).InLandscape(Place.Sized(1010, 76)),
    };

    public static Node LandscapeBanner()
    {
        // Kept in a local because the same component must join the tree and receive the button's
        // tap.
        var banner = new SpotAdLandscapeIcon();
        return new Node(HouseStrips.LandscapeName, Place.BottomBand(Spacing.Banner))
        {
            banner,
            new Node("TextureObj", Place.Sized(366, Spacing.Banner))
            {
                new Image(SiblingGame.All[0].Art("horizontal")) { Fit = ImageFit.Cover, CornerRadius = Spacing.Gap },
                new Button(banner.OnGameIconClick),
            },
        };
    }

    /// <summary>A fan of three games for the main menu.</summary>
    public static Node MenuIcons(string name, Placement place, Action onClick) => new(name, place)
    {
        new SpotAdMainScreen(),
        new Button(onClick),
        new Node("Icons")
        {
            Card("Left", SiblingGame.All[1], Place.Center(-18, 2, 54, 54)).Rotated(16),
            Card("Right", SiblingGame.All[5], Place.Center(18, 2, 54, 54)).Rotated(-16),
            Card("Front", SiblingGame.All[6], Place.Center(0, 4, 66, 66)),
        },
        PromoParts.AdTag(Place.Center(0, -36, 64, 24)),
    };

    public static Node RedirectPopup()
    {
        // Made before the tree, since both buttons bind to methods of the very instance that the
        // popup holds.
        var popup = new RedirectToStorePopup();
        return new Popup("txtPromoStoreTitle", new(560, 720), new(980, 440)).Build(
            popup,
            PromoParts.Banner("bannerImage", Place.Top(0, -230, 480, 304)).InLandscape(Place.Left(270, -14, 460, 292)),
            Ui.Column(
                "Body",
                Place.Bottom(0, 180, 440, 290),
                Spacing.Gap,
                Ui.Label("txtredirect", "txtVisitStoreDesc", Typography.Body, Place.Sized(420, 100)),
                Buttons.Labelled("btnYes", "txtYes", Tone.Green, popup.OnYesButtonClick),
                Buttons.Link("btnLater", "txtPromoLater", popup.OnLaterButtonClick)).InLandscape(Place.Right(-244, -18, 440, 290)));
    }

    /// <summary>
    /// The picture is 6 smaller than the card both ways, which leaves a rim of 3: a card of 54
    /// holds a picture of 48. The game's own icon shows until SpotAdMainScreen replaces it.
    /// </summary>
    private static Node Card(string name, SiblingGame game, Placement place) => Ui.Image(name, Skins.Flat with { Radius = 16 }, place)
        .With(PromoParts.Icon("Picture", game.Icon, Place.Sized(place.SizeDelta.X - 6, place.SizeDelta.Y - 6)));

    // Screens keep only the banner's band free, so that is all the strip paints and all its icons take.
    private static Node Docked(string name, GameStrip strip, float height, float pitch) => new(name, Place.BottomBand(height))
    {
        strip,
        Ui.Image("Band", Skins.Flat, Place.BottomBand(Spacing.Banner), Palette.Night),
        Scroller(Place.Sized(0, height), pitch, DockedIcon, Alignment.BottomLeft),
    };

    /// <summary>
    /// The pitch runs from the start of one icon to the start of the next, so the row's gap is the
    /// pitch less the icon. A pitch below the icon size would make that gap negative.
    /// </summary>
    private static Node Scroller(Placement place, float pitch, float icon, Alignment alignment) => new("ScrollRect", place)
    {
        new ScrollView(Axes.Horizontal),
        new Node("Content", Place.LeftBand(0))
        {
            new RowLayout(pitch - icon) { Alignment = alignment, Padding = new(Spacing.Gap, 4, Spacing.Gap, 4) },
            new SizeFitter(Axes.Horizontal),
        },
        PromoParts.Icon("DummyContent", PromoParts.Joystick, Place.Sized(icon, icon)).Hidden(),
    };
}
