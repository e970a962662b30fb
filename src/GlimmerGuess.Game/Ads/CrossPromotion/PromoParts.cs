namespace GlimmerGuess.Game.Ads;

/// <summary>The parts that the promotions of other games share.</summary>
internal static class PromoParts
{
    public static readonly Shape SelectedTab = Skins.Chunky(Tone.Purple, 26);

    public static Picture Joystick => Assets.Picture("Art/more_games");

    /// <summary>A square picture with the corners of an app icon.</summary>
    public static Node Icon(string name, ISprite? picture, Placement place) =>
        new(name, place) { new Image(picture) { Fit = ImageFit.Cover, CornerRadius = place.SizeDelta.X * 0.23f } };

    /// <summary>A wide picture, in the part "Picture", inside a white rim. The logo shows while there is none.</summary>
    public static Node Banner(string name, Placement place) => Ui.Image(name, Skins.Card, place).With(
        Ui.Image("Empty", Skins.Flat with { Radius = 24 }, Place.Fill(6, 6, 6, 14), Tone.Purple.Edge)
            .With(Ui.Image("Logo", Icons.Logo, Place.Fill(Spacing.Margin))),
        new Node("Picture", Place.Fill(6, 6, 6, 14)) { new Image { Fit = ImageFit.Cover, CornerRadius = 24 } });

    /// <summary>A banner that leads to the store, and says so on a button in its corner.</summary>
    public static Node StoreBanner(string name, Placement place, Action onClick) => Banner(name, place)
        .With(new Button(onClick))
        .With(new Node("Offer", Place.BottomLeft(118, 64, 180, 68))
        {
            new Animator(Motions.Pulse()),
            Buttons.Labelled("btnGet", "txtPromoGetIt", Tone.Green, onClick, Place.Sized(180, 68)),
        });

    /// <summary>The gold ring around the selected game's icon.</summary>
    public static Node SelectionFrame(string name) => new Node(name, Place.Sized(0, 0))
    {
        Ui.Image("Ring", new Shape(Color.Clear, 34) { Border = (Palette.Gold, 6) }, Place.Fill(-5)),
    }.Hidden();

    /// <summary>Congratulates a player who has solved the last level.</summary>
    public static Node AllLevelsDone(string name, Placement place) => Ui.Image(name, Skins.Chunky(Tone.Gold, 26, 6), place).With(
        new Node("Trophy", Place.Left(50, 6, 84, 84)) { new Animator(Motions.Wiggle()), new Image(Icons.Trophy) },
        Ui.Label("Title", "txtPromoAllDone", Typography.Heading.OneLine() with { Size = 32, Color = Palette.KeyInk }, Line(3, 40)),
        Ui.Label("Message", "txtPromoMoreComing", Typography.Caption.OneLine() with { Color = Palette.KeyInk }, Line(38, 30))).Hidden();

    public static Node KidsHeading(string name, Placement place) =>
        Ui.Label(name, "txtPromoKidsHeading", Typography.Title.OneLine() with { Size = 36, Color = Palette.Gold }, place);

    /// <summary>The close button of a screen that has no panel.</summary>
    public static Node Close(Action onClick) => Buttons.Close(onClick).With(close => close.Position = new(-54, -54));

    public static Node AdTag(Placement place) => Ui.Image("AdTag", Skins.GlassPill with { Fill = Palette.Night }, place)
        .With(Ui.Label("Label", "txtPromoAd", Typography.Light.OneLine() with { Size = 16 }, Place.Fill(4, 0, 4, 0)));

    private static Placement Line(float top, float height) => Place.TopBand(height, top, 56) with { Position = new(40, -top) };
}
