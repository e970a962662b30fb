namespace GlimmerGuess.Game.Play;

/// <summary>The line under the answer, in the colour of a verdict.</summary>
public sealed class AnswerBar : Component
{
    public void Show(ISprite sprite, float seconds)
    {
        Hide();
        Get<Image>().Sprite = sprite;
        Node.Active = true;
        Node.FadeTo(1, seconds);
    }

    public void FadeOut(float seconds)
    {
        Node.KillTweens();
        Node.FadeTo(0, seconds);
    }

    public void Hide()
    {
        Node.KillTweens();
        (Node.Active, Node.Opacity) = (false, 0);
    }
}
