/*
 * Holds one placement for portrait and one for landscape, and copies the matching one to its node
 * when shown and when the orientation changes. The verdict badges first get their placements from
 * the current game mode.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Switches its node between two placements. The anchors always change; the rest as the flags say.</summary>
public sealed class CustomAnchorSetter(Placement portrait, Placement landscape) : OrientationApplier
{
    public Placement Portrait { get; set; } = portrait;

    public Placement Landscape { get; set; } = landscape;

    public bool doUpdateOffset { get; init; }

    public bool doUpdatePivot { get; init; } = true;

    public bool doUpdatePosition { get; init; } = true;

    public bool doUpdateSizeDelta { get; init; } = true;

    protected override void OnEnable()
    {
        // Must run before the base call, which applies the current orientation at once and would
        // otherwise use the old placements.
        if (Node.Name == VerdictLayout.BadgesName)
        {
            PlaceStatusFor(UserProfile.Instance.gameMode);
        }

        base.OnEnable();
    }

    protected override void Apply(bool isLandscape)
    {
        var form = isLandscape ? Landscape : Portrait;
        (Node.AnchorMin, Node.AnchorMax) = (form.AnchorMin, form.AnchorMax);
        if (doUpdateOffset)
        {
            // Finds the lower corner from the pivot: position (0, -200), size (100, 40) and pivot
            // (0.5, 1) give (-50, -240), and the other corner is (50, -200).
            Node.OffsetMin = form.Position - (form.SizeDelta * form.Pivot);
            Node.OffsetMax = Node.OffsetMin + form.SizeDelta;
        }

        // A cleared flag writes the node's own value back, here and in the next two lines.
        Node.Pivot = doUpdatePivot ? form.Pivot : Node.Pivot;
        Node.Position = doUpdatePosition ? form.Position : Node.Position;
        Node.SizeDelta = doUpdateSizeDelta ? form.SizeDelta : Node.SizeDelta;
    }

    /// <summary>The level's verdict badges have a place of their own in the daily challenge.</summary>
    private void PlaceStatusFor(GameModes mode)
    {
        var top = new Vector2(0.5f, 1);
        var isDaily = mode == GameModes.DailyChallangeMode;
        Portrait = isDaily
            ? new Placement(top, top, top, new(0, -200), Portrait.SizeDelta)
            : new Placement(new(0, 0.5f), new(1, 0.5f), new(0.5f), new(0, 60), Portrait.SizeDelta);
        // Both modes hang from the top centre and keep their size; only pivot and height differ.
        Landscape = new Placement(top, top, isDaily ? top : Vector2.Zero, new(0, isDaily ? -100 : -245), Landscape.SizeDelta);
    }
}
