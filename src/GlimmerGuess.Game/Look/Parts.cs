namespace GlimmerGuess.Game.Look;

/// <summary>The parts that screens share, besides buttons, popups and forms.</summary>
public static class Parts
{
    private static readonly PathShape RibbonTail = new("M0 0H100V100H0L32 50Z", Tone.Purple.Base, Tone.Purple.Edge);

    /// <summary>A title banner with folded tails; its text is the part "Title".</summary>
    public static Node Ribbon(string? titleId, Placement place) => new("Ribbon", place)
    {
        Ui.Image("LeftTail", RibbonTail, Place.Left(-4, -24, 76, place.SizeDelta.Y * 0.72f)),
        Ui.Image("RightTail", RibbonTail, Place.Right(4, -24, 76, place.SizeDelta.Y * 0.72f)).With(tail => tail.ScaleXY = new(-1, 1)),
        Ui.Image("Band", Skins.Chunky(Tone.Purple, 22), Place.Fill()),
        titleId is null
            ? Ui.Text("Title", "", Typography.Title.OneLine(), Place.Fill(22, 0, 22, 8))
            : Ui.Label("Title", titleId, Typography.Title.OneLine(), Place.Fill(22, 0, 22, 8)),
    };

    /// <summary>A picture that floats before slowly turning rays; the picture is the part "Picture".</summary>
    public static Node Illustration(ISprite? picture, Placement place, string name = "Illustration") => new(name, place)
    {
        Ui.Image("Rays", Icons.Rays, Place.Fill(-36), Tone.Gold.Base.WithAlpha(0.55f)).With(new Animator(Motions.Spin(24))),
        new Node("Float") { new Animator(Motions.Bob()), Ui.Image("Picture", picture, Place.Fill(Spacing.Gap)) },
    };

    /// <summary>The coin balance in the part "Count", beside the part "Icon"; with a handler it also shows a plus.</summary>
    public static Node CoinPill(Action? onClick, Placement place, string name = "CoinPill") => Pill(name, Icons.Coin, onClick, place);

    /// <inheritdoc cref="CoinPill"/>
    public static Node Pill(string name, ISprite icon, Action? onClick, Placement place)
    {
        var height = place.SizeDelta.Y;
        var pill = Ui.Image(name, Skins.GlassPill, place).With(
            Ui.Image("Icon", icon, Place.Left(height * 0.4f, 0, height * 1.14f, height * 1.14f)),
            Ui.Text("Count", "0", Typography.Light.OneLine(), Place.Fill(height, 0, onClick is null ? height / 3 : height * 0.9f, 0)));
        if (onClick is not null)
        {
            pill.Add(new Button(onClick) { HitPadding = Spacing.Tight });
            var plus = Place.Right(-height / 2, 0, height * 0.74f, height * 0.78f);
            pill.Add(Ui.Image("Plus", Skins.Chunky(Tone.Green, Shape.Round, 3), plus))
                .Add(Ui.Image("Glyph", Glyphs.Plus, Place.Center(0, 1.5f, height * 0.46f, height * 0.46f)));
        }

        return pill;
    }

    /// <summary>A count or mark on a corner of its parent, in the part "Count".</summary>
    public static Node Badge(string name, string text = "!", Tone? tone = null, Placement? place = null) =>
        Ui.Image(name, Skins.Tag(tone ?? Tone.Red), place ?? Place.TopRight(-8, -8, 40, 40))
            .With(Ui.Text("Count", text, Typography.Light.OneLine() with { Size = 24 }, Place.Fill(4, 0, 4, 0)));

    /// <summary>A green disc with a check, for what is done or selected.</summary>
    public static Node CheckMark(string name, Placement place) =>
        Ui.Image(name, Skins.Tag(Tone.Green), place).With(Ui.Image("Check", Glyphs.Check, Place.Fill(place.SizeDelta.X / 5)));

    /// <summary>A bar whose <see cref="Slider"/> holds the value, with room for a text in the part "Count".</summary>
    public static Node ProgressBar(string name, Tone tone, Placement place) => new(name, place)
    {
        new Image(Skins.GlassPill),
        new Slider(),
        Ui.Image("Fill", Skins.Chunky(tone, Shape.Round, 0), Place.Fill(4)),
        Ui.Text("Count", "", Typography.On(tone, Math.Max(place.SizeDelta.Y * 0.62f, 18)).OneLine(), Place.Fill()),
    };

    /// <summary>A raised row for a list on paper; with a handler it is a button.</summary>
    public static Node ListRow(string name, float height, Action? onClick = null, float width = 480) =>
        Ui.Image(name, Skins.Row, Place.Sized(width, height)).With(row => _ = onClick is null ? null : row.Add(new Button(onClick)));

    /// <summary>A vertical list of full-width rows, which go into the part "Content".</summary>
    public static Node ScrollList(string name, Placement place, float spacing = 12) =>
        Scrolling(
            name, place, new ColumnLayout(spacing) { Alignment = Alignment.Top, StretchesChildren = true, Padding = new(Spacing.Tight) });

    /// <summary>A vertically scrolling area whose part "Content" is laid out by <paramref name="layout"/> and grows with it.</summary>
    public static Node Scrolling(string name, Placement place, LayoutGroup layout) => new(name, place)
    {
        new ScrollView(),
        new Node("Content", Place.TopBand(0)) { layout, new SizeFitter(Axes.Vertical) },
        Ui.Image("Thumb", Skins.Disc, Place.RightBand(6), Tone.Slate.Base).With(new ScrollThumb()),
    };

    /// <summary>A player's picture, in the part "Picture", cut round inside a white rim.</summary>
    public static Node Avatar(string name, ISprite? picture, Placement place) => new(name, place)
    {
        new Image(Skins.Disc with { Shadow = (Palette.Shadow, 4, 0) }),
        new Node("Picture", Place.Fill(Math.Max(3, place.SizeDelta.X / 22)))
        {
            new Image(picture) { Fit = ImageFit.Cover, CornerRadius = Shape.Round },
        },
    };

    /// <summary>One prize: its picture in the part "Icon" over its amount in the part "Count".</summary>
    public static Node Prize(string name, ISprite? icon, Placement place) => new(name, place)
    {
        Ui.Image("Icon", icon, Place.Fill(6, 0, 6, 30)),
        Ui.Text("Count", "", Typography.On(Tone.Purple, 34).OneLine(), Place.BottomBand(42)),
    };

    /// <summary>A ring of dots that turns while the player waits.</summary>
    public static Node Spinner(Placement place, Color? color = null)
    {
        const int Dots = 8;
        var radius = place.SizeDelta.X * 0.4f;
        return new Node("Spinner", place)
        {
            new Animator(Motions.Spin(1.2f)),
            Enumerable.Range(0, Dots).Select(i => Ui.Image(
                "Dot",
                Skins.Disc,
                Place.Center(radius * float.SinPi(2f * i / Dots), radius * float.CosPi(2f * i / Dots), radius / 2, radius / 2),
                (color ?? Palette.Gold).WithAlpha((i + 1f) / Dots))),
        };
    }

    /// <summary>A short message, in the part "Message", that rises into view over everything. Its owner removes it.</summary>
    public static Node Toast(string name, string? textId = null)
    {
        var style = Typography.Light with { Size = 27 };
        var bubble = Ui.Image("Bubble", Skins.Glass with { Fill = Palette.Night.WithAlpha(0.94f) }, Place.Bottom(0, 190, 560, 96))
            .With(new Animator(Motions.PopIn()))
            .With(textId is null
                ? Ui.Text("Message", "", style, Place.Fill(24, 8, 24, 8))
                : Ui.Label("Message", textId, style, Place.Fill(24, 8, 24, 8)));
        return new Node(name) { bubble }.OnLayer(Layer.Toast);
    }

    /// <summary>The head of a full screen: "btnBack" on the left, "Title" in the middle and optionally something on the right.</summary>
    public static Node TopBar(string titleId, Action onBack, Node? right = null) => new Node("TopBar", Place.TopBand(Spacing.TopBar))
    {
        Buttons.Round("btnBack", Glyphs.Back, Tone.Purple, onBack, Place.Left(58, 0, Spacing.RoundButton, Spacing.RoundButton + 4)),
        Ui.Label("Title", titleId, Typography.Title.OneLine(), Place.Fill(110, 0, right is null ? 110 : 220, 0))
            .InLandscape(Place.Fill(220, 0, 220, 0)),
    }.With(right is null ? [] : [right]);
}
