namespace GlimmerGuess.Game.Play;

/// <summary>The shade between the theme's backdrop and the board. The latest request wins over a fade in progress.</summary>
public sealed class Dimmer : LevelPart
{
    public const float Dimmed = 0.75f;

    public void Set(float alpha)
    {
        Node.KillTweens();
        Get<Image>().Alpha = alpha;
    }

    public void Dim(float seconds) => FadeTo(Dimmed, seconds);

    public void Clear(float seconds) => FadeTo(0, seconds);

    protected internal override void OnBoardCleared() => Set(0);

    private void FadeTo(float alpha, float seconds)
    {
        Node.KillTweens();
        Get<Image>().FadeTo(alpha, seconds);
    }
}
