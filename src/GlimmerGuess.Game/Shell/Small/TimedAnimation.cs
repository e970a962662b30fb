namespace GlimmerGuess.Game.Shell;

/// <summary>Switches an animator on a while after each showing.</summary>
public sealed class EnableComponent(Animator component, float delay) : Component
{
    protected override void OnEnable()
    {
        if (delay == 0)
        {
            SetEnableComponent();
        }
        else
        {
            After(delay, SetEnableComponent);
        }
    }

    private void SetEnableComponent() => component.Enabled = true;
}

/// <summary>Switches its node's animator on a while after its first frame, unless the node is hidden first.</summary>
public sealed class animationTime(float delayTime) : Component
{
    protected override void Start() => After(delayTime, () => Get<Animator>().Enabled = true);

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Turns its node by a step every <paramref name="speed"/> seconds.</summary>
public sealed class rotaion_Z(float inRotate, float speed) : Component
{
    protected override void OnEnable() => Every(speed, () => Node.Rotation += inRotate, firstAfter: speed);

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Turns its node by a step every frame.</summary>
public sealed class rotaion_Z_axis(float inRotate) : Component, IUpdatable
{
    public void Update() => Node.Rotation += inRotate;
}
