namespace GlimmerGuess.Game.Play;

/// <summary>The word of a verdict, which pops up over the answer.</summary>
public sealed class VerdictBadge : Component
{
    public void Show(float seconds)
    {
        Node.KillTweens();
        Node.Scale = 0;
        Node.Active = true;
        Node.ScaleTo(1, seconds, Ease.OutBack);
    }

    public void Dismiss(float seconds)
    {
        if (Node.Active)
        {
            Node.KillTweens();
            Node.ScaleTo(0, seconds, Ease.InBack).Then(() => Node.Active = false);
        }
    }
}
