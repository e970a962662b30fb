namespace GlimmerGuess.Game.Shell;

/// <summary>Fades a popup's backdrop in, and blanks it.</summary>
public sealed class FadeGameObjectAnim : Component
{
    private const float FadeSeconds = 0.3f;

    public void DoFadeInAnim()
    {
        DoFadeOutAnim();
        Node.FadeTo(1, FadeSeconds, Ease.Linear);
    }

    public void DoFadeOutAnim()
    {
        Node.KillTweens();
        Node.Opacity = 0;
    }
}
