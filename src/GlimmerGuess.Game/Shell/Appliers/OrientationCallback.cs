namespace GlimmerGuess.Game.Shell;

/// <summary>
/// An applier for the odd difference between a layout's two forms that no other one covers. It runs again whenever the window
/// changes its shape, as such a difference may also depend on the window's proportions.
/// </summary>
public sealed class OrientationCallback(Action<Node, bool> apply) : OrientationApplier
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Screen.Resized, () => Apply(OrientationDetector.IsLandscape));
    }

    protected override void Apply(bool isLandscape) => apply(Node, isLandscape);
}
