namespace GlimmerGuess.Game.Shell;

/// <summary>Has the detector look at the screen shortly after its size changes; changes in between are absorbed.</summary>
public sealed class CheckOrientation : Component
{
    private const float Delay = 0.15f;

    protected override void OnEnable() => Listen(Screen.Resized, OnResized);

    private static void ChangeOrientation() => Instances<OrientationDetector>.Current?.CheckOrientation();

    private void OnResized()
    {
        if (!IsScheduled(ChangeOrientation))
        {
            After(Delay, ChangeOrientation);
        }
    }
}
