namespace GlimmerGuess.Game.Look;

/// <summary>The usual popup: an illustration, a message and buttons. In landscape the illustration moves aside.</summary>
public sealed record Dialog(string? TitleId, ISprite? Picture)
{
    /// <summary>The width that the body gets in either orientation.</summary>
    public const float BodyWidth = 480;

    private const float PortraitWidth = 560;
    private const float LandscapeWidth = 880;
    private const float ArtSide = 220;
    private const float Foot = 44;

    /// <summary>The text of the part "Message"; with neither this nor a body, code fills it in.</summary>
    public string? MessageId { get; init; }

    public float MessageHeight { get; init; } = 120;

    /// <summary>Replaces the message. Its placement gives its height.</summary>
    public Node? Body { get; init; }

    /// <summary>From top to bottom, the main action first.</summary>
    public IReadOnlyList<Node> Actions { get; init; } = [];

    /// <inheritdoc cref="Popup.OnClose"/>
    public Action? OnClose { get; init; }

    /// <inheritdoc cref="Popup.Outside"/>
    public IReadOnlyList<Node> Outside { get; init; } = [];

    public Node Build(Component behaviour)
    {
        Node[] items = [Body ?? Message(), .. Actions];
        var height = items.Sum(item => item.SizeDelta.Y + Spacing.Gap);
        var frame = new Popup(
            TitleId,
            new(PortraitWidth, Spacing.RibbonOverlap + ArtSide + height + Foot),
            new(LandscapeWidth, Spacing.RibbonOverlap + Math.Max(height, ArtSide + (2 * Spacing.Margin)) + Foot));
        return (frame with { OnClose = OnClose, Outside = Outside }).Build(
            behaviour,
            Parts.Illustration(Picture, Place.Top(0, -Spacing.RibbonOverlap - (ArtSide / 2), ArtSide, ArtSide))
                .InLandscape(Place.Left(186, -10, ArtSide + 30, ArtSide + 30)),
            Ui.Column("Body", Place.Bottom(0, Foot + (height / 2) - Spacing.Tight, BodyWidth, height), Spacing.Gap, items)
                .InLandscape(Place.Right(-(BodyWidth / 2) - Foot, -12, BodyWidth, height)));
    }

    private Node Message() => MessageId is null
        ? Ui.Text("Message", "", Typography.Body, Place.Sized(BodyWidth, MessageHeight))
        : Ui.Label("Message", MessageId, Typography.Body, Place.Sized(BodyWidth, MessageHeight));
}
