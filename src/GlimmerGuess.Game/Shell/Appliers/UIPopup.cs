namespace GlimmerGuess.Game.Shell;

/// <summary>Scales a popup for each orientation, and can stretch it so that it still covers the screen when shrunk.</summary>
public sealed class UIPopup : OrientationApplier
{
    public bool doUpdateScale { get; init; } = true;

    public Vector2 PortraitScale { get; init; } = Vector2.One;

    public Vector2 LandscapeScale { get; init; } = Vector2.One;

    public bool doEnableStretch { get; init; }

    protected override void Apply(bool isLandscape)
    {
        if (doUpdateScale)
        {
            Node.ScaleXY = isLandscape ? LandscapeScale : PortraitScale;
        }

        if (doEnableStretch)
        {
            // The screen's height widens the node, and its width heightens it.
            var reach = Node.ScaleXY == Vector2.One ? Vector2.Zero : new(Node.ScaleXY.Y * Screen.Height, Node.ScaleXY.X * Screen.Width);
            (Node.OffsetMax, Node.OffsetMin) = (reach, -reach);
        }
    }
}
