namespace GlimmerGuess.Game.Shell;

/// <summary>Gives its node a size for each orientation.</summary>
public sealed class UIPopup_Size(Vector2 portraitSize, Vector2 landscapeSize) : OrientationApplier
{
    protected override void Apply(bool isLandscape) => Node.SizeDelta = isLandscape ? landscapeSize : portraitSize;
}
