namespace GlimmerGuess.Game.Look;

/// <summary>The game's buttons. Each has its text in the part "Label" and its picture in the part "Icon".</summary>
public static class Buttons
{
    private const float EdgeDepth = 8;

    /// <summary>The size of a button in a dialog or any other row or column.</summary>
    public static Placement Standard => Place.Sized(Spacing.ButtonWidth, Spacing.ButtonHeight);

    /// <summary>A chunky button with a text from the string table, and optionally an icon before it.</summary>
    public static Node Labelled(string name, string textId, Tone tone, Action? onClick, Placement? place = null, ISprite? icon = null) =>
        Captioned(name, textId, tone, onClick, place ?? Standard, icon)
            .With(button => button.Get("Label").Add(new LocaleText_uGUI { txtID = textId }));

    /// <summary>A button that shows a coin and an amount, which code writes into its "Label".</summary>
    public static Node Price(string name, Tone tone, Action? onClick, Placement? place = null) =>
        Captioned(name, "0", tone, onClick, place ?? Standard, Icons.Coin);

    /// <summary>The offer of a rewarded video.</summary>
    public static Node Video(string name, string textId, Action? onClick, Placement? place = null) =>
        Labelled(name, textId, Tone.Orange, onClick, place, Glyphs.Video);

    /// <summary>A chunky button with a text that code fills in. Its placement must give its size outright.</summary>
    public static Node Captioned(string name, string text, Tone tone, Action? onClick, Placement place, ISprite? icon = null)
    {
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y - EdgeDepth);
        var iconSide = icon is null ? 0 : height * 0.58f;
        var room = width - iconSide - (height * 0.5f);
        var face = Ui.Row("Face", Place.Fill(0, 0, 0, EdgeDepth), height * 0.12f);
        if (icon is not null)
        {
            face.Add(Ui.Image("Icon", icon, Place.Sized(iconSide, iconSide)));
        }

        face.Add(Ui.Text("Label", text, Typography.On(tone, Math.Min(height * 0.44f, 48)), Place.Sized(room, height)).Hugging(room));
        return Blank(name, tone, onClick, place, Math.Min(height * 0.36f, 32)).With(face);
    }

    /// <summary>A round button with a glyph.</summary>
    public static Node Round(string name, ISprite glyph, Tone tone, Action? onClick, Placement place)
    {
        var side = place.SizeDelta.X;
        var depth = MathF.Round(side / 13);
        return new Node(name, place)
        {
            new Image(Skins.Chunky(tone, Shape.Round, depth) with { Gloss = 0 }),
            new Button(onClick) { HitPadding = Spacing.Tight / 2 },
            Ui.Image("IconShadow", glyph, Place.Center(0, (depth / 2) - 2, side * 0.56f, side * 0.56f), tone.Edge),
            Ui.Image("Icon", glyph, Place.Center(0, depth / 2, side * 0.56f, side * 0.56f)),
        };
    }

    /// <summary>The red cross in a popup's upper right corner.</summary>
    public static Node Close(Action onClick) => Round("btnClose", Glyphs.Close, Tone.Red, onClick, Place.TopRight(-22, -20, 72, 76));

    /// <summary>A quiet text-only action, such as "No thanks". It is dark for paper unless a style says otherwise.</summary>
    public static Node Link(string name, string textId, Action? onClick, Placement? place = null, TextStyle? style = null) =>
        new(name, place ?? Place.Sized(Spacing.ButtonWidth, 52))
        {
            new Button(onClick),
            Ui.Label("Label", textId, (style ?? Typography.Heading with { Size = 27, Color = Palette.LinkInk }).OneLine(), Place.Fill()),
        };

    /// <summary>A chunky button with nothing on it yet.</summary>
    public static Node Blank(string name, Tone tone, Action? onClick, Placement place, float radius = 28) =>
        new(name, place) { new Image(Skins.Chunky(tone, radius, EdgeDepth)), new Button(onClick) };

    /// <summary>Switches a button on or off, and greys it while it is off.</summary>
    public static void SetAvailable(this Node button, bool isAvailable)
    {
        button.Get<Button>().Interactable = isAvailable;
        button.Greyed = !isAvailable;
    }

    /// <summary>Switches a button on or off, and fades it while it is off.</summary>
    public static void SetUsable(this Node button, bool isUsable, float fadedOpacity)
    {
        button.Get<Button>().Interactable = isUsable;
        button.Opacity = isUsable ? 1 : fadedOpacity;
    }
}
