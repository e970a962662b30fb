/*
 * Builds switches, check boxes, text fields and drop-downs as node trees that join a skin, an
 * input component and named child parts. Callers pass in the handlers, and the components drive
 * the parts. SwitchRow wraps a Switch in a list row, and DropDown hands OptionList to its
 * component as the builder of the open list.
 */
namespace GlimmerGuess.Game.Look;

/// <summary>The controls with which the player enters or chooses something.</summary>
public static class Forms
{
    /// <summary>
    /// Sets both the height of each option and the list's total, so the two stay in step.
    /// </summary>
    private const float OptionHeight = 60;

    /// <summary>An on-off switch. The handler decides what a press does, and shows it through <see cref="SwitchView"/>.</summary>
    public static Node Switch(string name, Action onClick, Placement place) => new(name, place with { SizeDelta = new(124, 64) })
    {
        // The node is always 124 by 64, whatever size the caller's placement has, which is why
        // SwitchRow can pass zeros.
        new Button(onClick) { HitPadding = Spacing.Tight },
        new SwitchView(),
        Ui.Image("btnOn", Skins.Disc, Place.Fill(0, 4, 0, 4), Tone.Slate.Base).With(
            Ui.Image("btnEnable_sliced", Skins.Disc with { Fill = Tone.Green.Base, FillBottom = Tone.Green.Light }, Place.Fill()),
            Ui.Image("btnOn_sliced", SwitchView.OnKnob, Place.Sized(62, 66))),
    };

    /// <summary>A list row with a glyph, a text and a switch that bears <paramref name="name"/>.</summary>
    public static Node SwitchRow(string name, ISprite glyph, string textId, Action onClick, float width = 480) =>
        Parts.ListRow(name + "Row", 92, width: width).With(
            Ui.Image("Icon", glyph, Place.Left(50, 2, 48, 48), Tone.Purple.Base),
            Ui.Label("Label", textId, Typography.Heading.LeftAligned() with { Size = 30 }, Place.Fill(92, 6, 156, 10)),
            Switch(name, onClick, Place.Right(-84, 2, 0, 0)));

    /// <summary>
    /// Present shows the tick by looking up the child named "Check", so the two names must match.
    /// </summary>
    public static Node CheckBox(string name, Action<bool>? onChange, Placement place) => new(name, place)
    {
        new Image(Skins.Field with { Radius = 14 }),
        new Toggle(onChange) { HitPadding = Spacing.Tight, Present = (box, isOn) => box.Get("Check").Active = isOn },
        Ui.Image("Check", Glyphs.Check, Place.Fill(7), Tone.Green.Edge),
    };

    /// <summary>A box for <paramref name="field"/>, which shows the hint while it is empty.</summary>
    public static Node Field(string name, TextField field, string hintId, Placement place)
    {
        // The hint and the typed text share this style, apart from the hint's softer colour. Only
        // a multi-line field wraps and starts at the top.
        var style = Typography.Body with
        {
            Size = 26,
            Alignment = field.IsMultiLine ? Alignment.TopLeft : Alignment.Left,
            Wraps = field.IsMultiLine,
        };
        // One inset for both texts makes typing begin where the hint stood.
        var inside = Place.Fill(20, 14, 20, 14);
        return new Node(name, place)
        {
            new Image(Skins.Field),
            field,
            Ui.Label("Placeholder", hintId, style with { Color = Palette.SoftInk }, inside),
            new Node("Text", inside) { new EditableText(style) },
        };
    }

    /// <summary>
    /// The label's right inset of 60 keeps a long choice clear of the arrow.
    /// </summary>
    public static Node DropDown(string name, Action<int>? onChange, Placement place) => new(name, place)
    {
        new Image(Skins.Field),
        new Dropdown(OptionList) { Changed = onChange },
        Ui.Text("Label", "", Typography.Body.LeftAligned().OneLine() with { Size = 26 }, Place.Fill(20, 0, 60, 0)),
        Ui.Image("Arrow", Glyphs.Down, Place.Right(-34, 0, 30, 30), Tone.Purple.Base),
    };

    /// <summary>
    /// Each option's button calls pick with its own position, counted from 0.
    /// </summary>
    private static Node OptionList(IReadOnlyList<string> options, Action<int> pick)
    {
        // Three options give 3 × 60 = 180 plus one gap. The pivot on the upper edge makes the list
        // hang below the box and grow downwards.
        var below = Place.BottomBand((options.Count * OptionHeight) + Spacing.Gap, -4) with { Pivot = new(0.5f, 1) };
        return new Node("Options", below)
        {
            new Image(Skins.Field with { Shadow = (Palette.Shadow, 6, 14) }),
            new ColumnLayout { StretchesChildren = true },
            options.Select((option, index) => new Node($"Option{index}", Place.Sized(0, OptionHeight))
            {
                new Button(() => pick(index)),
                Ui.Text("Label", option, Typography.Body.LeftAligned().OneLine() with { Size = 26 }, Place.Fill(20, 0, 20, 0)),
            }),
        };
    }
}
