namespace GlimmerGuess.Game.Play;

/// <summary>The hand on the combo button, which starts its tap afresh now and then.</summary>
public sealed class ComboHandHandler : Component
{
    private const float waitSec = 4;
    private const float RepeatSeconds = 2;
    private const float Size = 0.75f;

    private Node handContainer => Get(nameof(handContainer));

    protected override void OnEnable()
    {
        // Mirrored, because the button stands at the right edge.
        Node.ScaleXY = new Vector2(-Size, Size);
        Run(Beckon());
    }

    private IEnumerator<Wait> Beckon()
    {
        yield return Wait.Frame;
        for (var seconds = waitSec; ; seconds = RepeatSeconds)
        {
            handContainer.Active = false;
            handContainer.Active = true;
            yield return Wait.Seconds(seconds);
        }
    }
}
