namespace GlimmerGuess.Game.Shell;

/// <summary>An applier for the odd difference between a layout's two forms that no other one covers.</summary>
public sealed class OrientationCallback(Action<Node, bool> apply) : OrientationApplier
{
    protected override void Apply(bool isLandscape) => apply(Node, isLandscape);
}
