namespace GlimmerGuess.Game.Online;

/// <summary>The parts that the match screens share.</summary>
internal static class MatchParts
{
    /// <summary>Above the curtain that hides a round while it is set up.</summary>
    public const int CoverLayer = Layer.LevelCurtain + 1;

    /// <summary>Above a cover, so that the score stays in sight between rounds.</summary>
    public const int ScoreLayer = CoverLayer + 1;

    public static readonly Vector2 CardSize = new(236, 290);

    private const float PhotoSide = 164;

    public static Placement PhotoPlace => Place.Top(0, -114, PhotoSide, PhotoSide);

    public static Placement NamePlace => Place.BottomBand(48, 26, 22);

    /// <summary>A tall card with a player's picture, name and league in its part "Identity".</summary>
    public static Node PlayerCard(string name, UpdatePlayerInfo info, Vector2 position) =>
        new(name, Place.Center(position.X, position.Y, CardSize.X, CardSize.Y))
        {
            info,
            new Image(Skins.Chunky(MatchArt.Side(info.isOtherPlayer), 36, 10) with { Gloss = 0.18f, Shadow = (Palette.Shadow, 12, 16) }),
            Ui.Image("Plate", Skins.GlassPill, Place.BottomBand(52, 24, 14)),
            new Node("Identity")
            {
                Parts.Avatar("Photo", null, PhotoPlace),
                Ui.Text("Name", "", Typography.Light.OneLine(), NamePlace),
                LeagueStar("Belt", Place.TopRight(-36, -36, 78, 78)),
            },
        };

    /// <summary>A league's star, with its number in the part "Number".</summary>
    public static Node LeagueStar(string name, Placement place) => Ui.Image(name, null, place).With(
        Ui.Text("Number", "", Typography.On(Tone.Purple, place.SizeDelta.X * 0.38f).OneLine(),
            Place.Fill(0, place.SizeDelta.X * 0.08f, 0, 0)));

    /// <summary>A round dial: the part "Ring" fills clockwise around the part "Number".</summary>
    public static Node Dial(string name, Tone tone, Placement place, float numberShare = 0.5f)
    {
        var side = place.SizeDelta.X;
        var ring = new Shape(Color.Clear, Shape.Round) { Border = (Palette.White, side / 11) };
        return new Node(name, place)
        {
            new Image(Skins.Disc with { Fill = Palette.Night, Shadow = (Palette.Shadow, 5, 0) }),
            Ui.Image("Track", ring, Place.Fill(side / 28), Palette.White.WithAlpha(0.16f)),
            new Node("Ring", Place.Fill(side / 28)) { new Image(ring) { Color = tone.Light, FillMethod = FillMethod.Clockwise } },
            Ui.Text("Number", "", Typography.Light.OneLine() with { Size = side * numberShare }, Place.Fill(side / 7)),
        };
    }

    /// <summary>A gold medal that announces a round: the part "Heading" over the part "Window", which holds the number.</summary>
    public static Node RoundMedal(string name, Placement place, params ReadOnlySpan<Node> numbers) => new(name, place)
    {
        Ui.Image("Rays", Icons.Rays, Place.Fill(-70), Palette.Gold.WithAlpha(0.4f)).With(new Animator(Motions.Spin(18))),
        Ui.Image("Disc", Skins.Chunky(Tone.Gold, Shape.Round, 10) with { Gloss = 0 }, Place.Fill()),
        new Node("Window", Place.Fill(30, 46, 30, 40)).Clipping().With(numbers),
        Ui.Image("Band", Skins.Chunky(Tone.Purple, 20, 6), Place.Top(0, -8, place.SizeDelta.X + 70, 62))
            .With(Ui.Label("Heading", "txtLevelCaps", Typography.On(Tone.Purple, 32).OneLine(), Place.Fill(14, 0, 14, 6))),
    };

    public static Node RoundNumber(string name, string value) => Ui.Text(name, value, Typography.Letter with { Size = 124 }, Place.Fill());

    /// <summary>The game's backdrop, opaque and deaf to the pointer, so that nobody studies the next puzzle early.</summary>
    public static Node Cover(string name) => new(name) { new Image(), new UIBackground(), new InputBlocker() };

    /// <summary>Shows a node with a spring.</summary>
    public static void PopUp(this Node node, float seconds = 0.3f)
    {
        node.KillTweens();
        (node.Active, node.Scale) = (true, 0);
        node.ScaleTo(1, seconds, Ease.OutBack);
    }
}
