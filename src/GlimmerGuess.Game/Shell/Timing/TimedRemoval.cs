namespace GlimmerGuess.Game.Shell;

/// <summary>Destroys or hides its node a while after each showing, unless the node is hidden first.</summary>
public sealed class AutoDestroy : TimedAction
{
    public bool doDestroyObject { get; init; } = true;

    public float delayToDestory { get; init; } = 0.5f;

    protected override float Seconds => delayToDestory;

    protected override void Act()
    {
        if (doDestroyObject)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }
}

/// <summary>Destroys its node a while after its first frame, unless the node is hidden first.</summary>
public sealed class DeleteObject(float delay) : TimedAction
{
    protected override float Seconds => delay;

    protected override bool CountsFromFirstFrame => true;

    protected override void Act() => Node.Destroy();
}

/// <summary>Hides its node a while after each showing.</summary>
public sealed class DisableObject(float delayForDisable) : TimedAction
{
    protected override float Seconds => delayForDisable;

    protected override void Act() => Node.Active = false;
}

/// <summary>Removes a toast when its animation reports its end.</summary>
public sealed class TestToast : Component
{
    public void OnComplete() => Node.Destroy(0.1f);
}
