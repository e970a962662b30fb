namespace GlimmerGuess.Game.Shell;

/// <summary>Grows a popup's content into view, and shrinks it away.</summary>
public sealed class ScaleGameObjectAnim : Component
{
    private Tween? shrink;

    private FadeGameObjectAnim? Backdrop =>
        (Node.Parent?.Find(ScreenParts.BlackBg) ?? Node.Parent?.Parent?.Find(ScreenParts.BlackBg))?.Find<FadeGameObjectAnim>();

    public void DoScaleUpAnim(float delay)
    {
        // A shrink that is still running would destroy the window that is being shown again.
        shrink?.Kill();
        Node.ScaleTo(1, 0.3f, Ease.OutBack).Delay(delay);
        Backdrop?.DoFadeInAnim();
    }

    public void DoScaleDownAnim(Node toDestroy, float delay)
    {
        shrink?.Kill();
        shrink = Node.ScaleTo(0.3f, 0.1f, Ease.InSine).Delay(delay).Then(toDestroy.Destroy);
        Backdrop?.DoFadeOutAnim();
    }

    protected override void Awake()
    {
        Node.Scale = 0;
        Node.KeepsPictureWhileScaled = true;
    }
}
