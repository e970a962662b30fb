/*
 * Keeps the scaler's reference size and match in step with the orientation, of which it holds its
 * own copy taken from the detector. Awake and a resize just rescale; Start and a real change of
 * orientation also tell the level screen, if there is one, after the canvas has its new size.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Scales the interface canvas for the orientation, and again whenever the window changes its shape.</summary>
[ShownOnce]
public sealed class OrientationChangedTrigger : Component
{
    internal static readonly Vector2 PortraitReference = new(640, 1136);

    private static readonly Vector2 LandscapeReference = new(1136, 640);

    public static OrientationChangedTrigger? instance => Instances<OrientationChangedTrigger>.Current;

    public ScreenOrientation mCurrentOrientation { get; private set; }

    protected override void Awake()
    {
        // Before any screen is enabled, as screens measure themselves then.
        Instances<OrientationChangedTrigger>.Register(this);
        mCurrentOrientation = OrientationDetector.Instance.currentOrientation;
        Rescale();
    }

    protected override void OnEnable()
    {
        mCurrentOrientation = OrientationDetector.Instance.currentOrientation;
        Listen(OrientationDetector.OnOrientationChanged, OnOrientationChanged);
        Listen(Screen.Resized, Rescale);
    }

    protected override void Start() => Apply();

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        // The detector can also raise the event for the orientation that is already current, which
        // needs no new layout.
        if (orientation != mCurrentOrientation)
        {
            mCurrentOrientation = orientation;
            Apply();
        }
    }

    private void Apply()
    {
        Rescale();
        Instances<StackManager>.Current?.LevelScreen?.onOrientationChanged(mCurrentOrientation);
    }

    private void Rescale()
    {
        var scaler = Get<CanvasScaler>();
        // An auto-rotating game in landscape keeps the reference size it has and changes the match
        // alone: 2400 by 1080 is 2.22, above the limit of 1.8, so 0.77. Pairs not listed, such as
        // landscape in a portrait game, leave the scaler as it is.
        var isExtraTall = OrientationDetector.Instance.isExtraTallResolutionDetected;
        (scaler.ReferenceSize, scaler.Match) = (mCurrentOrientation, OrientationDetector.Instance.gameOrientation) switch
        {
            (ScreenOrientation.Landscape, GameOrientation.Landscape) => (LandscapeReference, 1),
            (ScreenOrientation.Landscape, GameOrientation.AutoRotation) => (scaler.ReferenceSize, isExtraTall ? 0.77f : 0.7f),
            (ScreenOrientation.Portrait, not GameOrientation.Landscape) => (PortraitReference, isExtraTall ? 0 : 1),
            _ => (scaler.ReferenceSize, scaler.Match),
        };
    }
}
