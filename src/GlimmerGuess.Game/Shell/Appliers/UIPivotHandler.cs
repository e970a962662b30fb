/*
 * Turns a preset into anchor and pivot vectors, picking one of two presets by orientation each
 * time Apply runs. The nine point presets are computed from their enum numbers, while the
 * stretching ones come from the switch.
 */
namespace GlimmerGuess.Game.Shell;

public enum AnchorPreset
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    TopStretch,
    CenterHorizontalStretch,
    BottomStretch,
    LeftStretch,
    RightStretch,
    CenterVerticleStretch,
    FullStretch,
}

/// <summary>Gives its node the anchors and pivot of a preset for each orientation.</summary>
public sealed class UIPivotHandler(AnchorPreset portraitPivot, AnchorPreset landscapePivot) : OrientationApplier
{
    protected override void Apply(bool isLandscape)
    {
        var preset = isLandscape ? landscapePivot : portraitPivot;
        // The first nine presets run row by row from the top left, so the remainder gives the
        // column and the quotient the row. MiddleRight is 5: x = 2 / 2 = 1 and y = 1 - 1 / 2 =
        // 0.5. Reordering those members would move nodes.
        var point = new Vector2((int)preset % 3 / 2f, 1 - ((int)preset / 3 / 2f));
        (Node.AnchorMin, Node.AnchorMax) = preset switch
        {
            AnchorPreset.TopStretch => (new(0, 1), new(1, 1)),
            AnchorPreset.CenterHorizontalStretch => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPreset.BottomStretch => (new(0, 0), new(1, 0)),
            AnchorPreset.LeftStretch => (new(0, 0), new(0, 1)),
            AnchorPreset.RightStretch => (new(1, 0), new(1, 1)),
            AnchorPreset.CenterVerticleStretch => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPreset.FullStretch => (Vector2.Zero, Vector2.One),
            _ => (point, point),
        };
        // The midpoint of the anchors: TopStretch gives (0.5, 1), and a point preset gives its own
        // point.
        Node.Pivot = (Node.AnchorMin + Node.AnchorMax) / 2;
    }
}
