namespace GlimmerGuess.Game.Meta;

/// <summary>
/// Fits the customization shop's panel round the page on show, hung below the tabs, so that a page of a few items does not
/// sit in a half-empty panel. A page that needs more room than the screen has fills it and scrolls.
/// </summary>
public sealed class PagesFitter(Insets portrait, Insets landscape) : LayoutComponent
{
    /// <summary>The page on show.</summary>
    public CustomiseKind? Kind { get; set => Set(ref field, value); }

    protected override void Arrange()
    {
        if (Node.Parent is not { } screen || Kind is not { } kind)
        {
            return;
        }

        var isLandscape = OrientationDetector.IsLandscape;
        var margins = isLandscape ? landscape : portrait;
        var room = screen.Size - margins.Total;
        var spare = Vector2.Max(room - CustomiseLayouts.PanelSize(kind, isLandscape, room), Vector2.Zero);
        Node.Placement = Place.Fill(margins.Left + (spare.X / 2), margins.Top, margins.Right + (spare.X / 2), margins.Bottom + spare.Y);
    }
}
