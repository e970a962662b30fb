/*
 * Applies the rotation and scale of the current orientation at each showing and turn. Both flags
 * are off by default, so a node keeps its own values unless its layout asks for the change.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Gives its node a rotation and a scale for each orientation.</summary>
public sealed class CustomTransfromSetter : OrientationApplier
{
    public bool doUpdateRotation { get; init; }

    public bool doUpdateScale { get; init; }

    public float Rotation_P { get; init; }

    public float Rotation_L { get; init; }

    public Vector2 Scale_P { get; init; } = Vector2.One;

    public Vector2 Scale_L { get; init; } = Vector2.One;

    protected override void Apply(bool isLandscape)
    {
        var (rotation, scale) = isLandscape ? (Rotation_L, Scale_L) : (Rotation_P, Scale_P);
        Node.Rotation = doUpdateRotation ? rotation : Node.Rotation;
        Node.ScaleXY = doUpdateScale ? scale : Node.ScaleXY;
        // Under a node of this name, the horizontal container shows only in portrait; if there is
        // none, nothing happens.
        if (Node.Name == "BottomContainer")
        {
            Node.Find("HorizontalContainer")?.Active = !isLandscape;
        }
    }
}
