namespace GlimmerGuess.Game.Shell;

/// <summary>Gives its node the form of the current orientation at every showing and every turn.</summary>
public abstract class OrientationApplier : Component
{
    protected abstract void Apply(bool isLandscape);

    protected override void OnEnable()
    {
        Listen(OrientationDetector.OnOrientationChanged, orientation => Apply(orientation == ScreenOrientation.Landscape));
        Apply(OrientationDetector.IsLandscape);
    }
}
