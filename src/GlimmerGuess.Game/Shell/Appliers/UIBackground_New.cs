namespace GlimmerGuess.Game.Shell;

/// <summary>Stands a square background on the screen's lower edge.</summary>
public sealed class UIBackground_New : OrientationApplier
{
    protected override void Apply(bool isLandscape) => Node.Placement = isLandscape
        ? Place.BottomBand((int)(Screen.Width / Screen.Height * 1024), -180)
        : new Placement(new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), Vector2.Zero, new(1136));
}
