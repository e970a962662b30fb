namespace GlimmerGuess.Game.Privacy;

/// <summary>Keeps a square picture large enough to fill its parent.</summary>
public sealed class GDPR_BG : OrientationApplier
{
    private const int Passes = 5;
    private const float PassInterval = 0.15f;
    private const float LandscapeDrop = 100;

    protected override void OnEnable()
    {
        Node.SizeDelta = new Vector2(Screen.Width);
        Listen(Screen.Resized, FitRepeatedly);
        base.OnEnable();
    }

    protected override void Apply(bool isLandscape) => FitRepeatedly();

    // The canvas takes a moment to settle after a turn.
    private void FitRepeatedly()
    {
        CancelCalls();
        for (var pass = 0; pass < Passes; pass++)
        {
            After(pass * PassInterval, Fit);
        }
    }

    private void Fit()
    {
        var room = Node.Parent!.Size;
        Node.SizeDelta = new Vector2(OrientationDetector.IsLandscape ? room.X : room.Y);
        Node.Position = new Vector2(0, OrientationDetector.IsLandscape ? -LandscapeDrop : 0);
    }
}
