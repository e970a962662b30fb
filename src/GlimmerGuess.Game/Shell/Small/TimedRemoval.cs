namespace GlimmerGuess.Game.Shell;

/// <summary>Destroys or hides its node a while after each showing, unless the node is hidden first.</summary>
public sealed class AutoDestroy : Component
{
    public bool doDestroyObject { get; init; } = true;

    public float delayToDestory { get; init; } = 0.5f;

    protected override void OnEnable() => After(delayToDestory, doDestroyObject ? Node.Destroy : () => Node.Active = false);

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Destroys its node a while after its first frame, unless the node is hidden first.</summary>
public sealed class DeleteObject(float delay) : Component
{
    protected override void Start() => After(delay, Node.Destroy);

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Hides its node a while after each showing.</summary>
public sealed class DisableObject(float delayForDisable) : Component
{
    protected override void OnEnable() => After(delayForDisable, () => Node.Active = false);

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Removes a toast when its animation reports its end.</summary>
public sealed class TestToast : Component
{
    public void OnComplete() => Node.Destroy(0.1f);
}
