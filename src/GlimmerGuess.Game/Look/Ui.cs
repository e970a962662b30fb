namespace GlimmerGuess.Game.Look;

/// <summary>The smallest parts of a layout.</summary>
public static class Ui
{
    /// <summary>A text from the string table, which follows the language.</summary>
    public static Node Label(string name, string textId, TextStyle style, Placement place) =>
        new(name, place) { new Text(textId, style), new LocaleText_uGUI { txtID = textId } };

    /// <summary>A text that code fills in.</summary>
    public static Node Text(string name, string value, TextStyle style, Placement place) => new(name, place) { new Text(value, style) };

    public static Node Image(string name, ISprite? sprite, Placement place, Color? tint = null) =>
        new(name, place) { new Image(sprite) { Color = tint ?? Palette.White } };

    public static Node Row(string name, Placement place, float spacing, params ReadOnlySpan<Node> children) =>
        new Node(name, place) { new RowLayout(spacing) }.With(children);

    public static Node Column(string name, Placement place, float spacing, params ReadOnlySpan<Node> children) =>
        new Node(name, place) { new ColumnLayout(spacing) }.With(children);

    /// <summary>Makes a one-line text as wide as its words, up to a limit, so that a row can centre it beside an icon.</summary>
    public static Node Hugging(this Node text, float widest) =>
        text.With(new SizeFitter(Axes.Horizontal) { Limit = new(widest) }).With(node => node.Get<Text>().Wraps = false);

    /// <summary>Gives a node a second placement; the one it has now stays its portrait form.</summary>
    public static Node InLandscape(this Node node, Placement place) => node.With(new CustomAnchorSetter(node.Placement, place));

    public static Node ScaledInLandscape(this Node node, float multiplier) =>
        node.With(new UIPopUpScale_Proportion { LandscapeMultiplier = multiplier });

    /// <summary>Runs <paramref name="apply"/> at every showing and every turn; its flag is true for landscape.</summary>
    public static Node OnOrientation(this Node node, Action<Node, bool> apply) => node.With(new OrientationCallback(apply));

    /// <summary>Shrinks a node of fixed size when its parent is too small for it.</summary>
    public static Node ShrinkingToFit(this Node node, float marginX = 0, float marginY = 0) =>
        node.With(new ScaleToFit(new(marginX, marginY)));
}
