namespace GlimmerGuess.Game.Shell;

/// <summary>Keeps a node that covers the screen inside the safe area's viewport.</summary>
public sealed class iPhoneXSafeArea : Component, IUpdatable
{
    private Rect safeArea;

    public void Update()
    {
        if (ScreenManager.GetSafeArea() != safeArea)
        {
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        safeArea = ScreenManager.GetSafeArea();
        var viewport = ScreenManager.GetSafeAreaCameraRect();
        (Node.AnchorMin, Node.AnchorMax) = (viewport.Min, viewport.Max);
    }
}
