/*
 * Places a node by orientation, from a pair of positions that UpdatePosition may first swap for
 * the ad-free pair. Enabling, Start and outside callers go through UpdatePosition, whereas a call
 * to Apply alone uses whichever pair is in place.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Gives its node a position for each orientation, and optionally other ones for a player without ads.</summary>
public sealed class UIPopup_Position : OrientationApplier
{
    public bool doUpdatePosition { get; init; } = true;

    public Vector2 PortraitPostion { get; set; }

    public Vector2 LandscapePosition { get; set; }

    public bool doUpdatePosition_RemoveAds { get; init; }

    public Vector2 PortraitPostion_RemoveAds { get; init; }

    public Vector2 LandscapePosition_RemoveAds { get; init; }

    public void UpdatePosition()
    {
        // The ad-free pair overwrites the ordinary one, so later calls to Apply keep using it,
        // even if RemoveAds.IsOn becomes false.
        if (doUpdatePosition_RemoveAds && RemoveAds.IsOn)
        {
            (PortraitPostion, LandscapePosition) = (PortraitPostion_RemoveAds, LandscapePosition_RemoveAds);
        }

        Apply(OrientationDetector.IsLandscape);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdatePosition();
    }

    protected override void Start() => UpdatePosition();

    protected override void Apply(bool isLandscape)
    {
        if (doUpdatePosition)
        {
            Node.Position = isLandscape ? LandscapePosition : PortraitPostion;
        }
    }
}
