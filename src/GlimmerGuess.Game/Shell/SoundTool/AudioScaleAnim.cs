namespace GlimmerGuess.Game.Shell;

/// <summary>Makes a bar jump like a level meter for a moment, each time it is shown.</summary>
public sealed class AudioScaleAnim : Component
{
    private const float Rest = 0.1f;
    private const float JumpSeconds = 0.2f;
    private const int Passes = 5;

    protected override void OnEnable() => Run(Dance());

    private IEnumerator<Wait> Dance()
    {
        yield return Wait.Seconds(1.1f);
        for (var pass = 0; pass < Passes; pass++)
        {
            JumpTo(Dice.Range(Rest, 1f)).Then(() => JumpTo(Dice.Range(Rest, 1f)));
            yield return Wait.Seconds(2 * JumpSeconds);
        }

        Node.KillTweens();
        JumpTo(Rest);
    }

    private Tween JumpTo(float height) => Node.ScaleTo(Node.ScaleXY with { Y = height }, JumpSeconds);
}
