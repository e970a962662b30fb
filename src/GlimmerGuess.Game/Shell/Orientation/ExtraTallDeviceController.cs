namespace GlimmerGuess.Game.Shell;

/// <summary>Makes a canvas of its own keep its width on an extra-tall portrait screen.</summary>
public sealed class ExtraTallDeviceController : Component
{
    private float designedMatch;

    protected override void Awake() => designedMatch = Get<CanvasScaler>().Match;

    protected override void OnEnable()
    {
        Listen(Screen.Resized, Apply);
        Listen(OrientationDetector.OnOrientationChanged, _ => Apply());
    }

    protected override void Start() => Apply();

    private void Apply() =>
        Get<CanvasScaler>().Match =
            OrientationDetector.Instance.isExtraTallResolutionDetected && !OrientationDetector.IsLandscape ? 0 : designedMatch;
}
