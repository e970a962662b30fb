/*
 * Enlarges or shrinks a node in landscape and returns it to its designed scale in portrait.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Multiplies its node's designed scale in landscape.</summary>
public sealed class UIPopUpScale_Proportion : OrientationApplier
{
    private Vector2 originalScale;

    public bool doUpdateScale { get; init; } = true;

    public float LandscapeMultiplier { get; init; } = 1;

    /// <summary>
    /// Apply multiplies this captured scale, not the current one, so repeated turns do not
    /// compound.
    /// </summary>
    protected override void Awake() => originalScale = Node.ScaleXY;

    protected override void Apply(bool isLandscape)
    {
        if (doUpdateScale)
        {
            Node.ScaleXY = originalScale * (isLandscape ? LandscapeMultiplier : 1);
        }
    }
}
