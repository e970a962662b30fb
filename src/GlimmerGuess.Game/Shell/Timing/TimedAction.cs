namespace GlimmerGuess.Game.Shell;

/// <summary>
/// Acts on its node some seconds after each showing, or after its first frame alone, and forgets the act when the node is hidden
/// first. What differs between the timed components is only what they do and when they count from.
/// </summary>
public abstract class TimedAction : Component
{
    /// <summary>Seconds until the act, and between acts when it repeats.</summary>
    protected abstract float Seconds { get; }

    /// <summary>Counts once, from the first frame, rather than from every showing.</summary>
    protected virtual bool CountsFromFirstFrame => false;

    protected virtual bool Repeats => false;

    protected abstract void Act();

    protected override void OnEnable()
    {
        if (!CountsFromFirstFrame)
        {
            Schedule();
        }
    }

    protected override void Start()
    {
        if (CountsFromFirstFrame)
        {
            Schedule();
        }
    }

    protected override void OnDisable() => CancelCalls();

    private void Schedule()
    {
        if (Repeats)
        {
            Every(Seconds, Act, firstAfter: Seconds);
        }
        else
        {
            After(Seconds, Act);
        }
    }
}
