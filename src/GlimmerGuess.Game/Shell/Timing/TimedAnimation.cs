namespace GlimmerGuess.Game.Shell;

/// <summary>Switches an animator on a while after each showing, even when the node was hidden in between.</summary>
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
public sealed class animationTime(float delayTime) : TimedAction
{
    protected override float Seconds => delayTime;

    protected override bool CountsFromFirstFrame => true;

    protected override void Act() => Get<Animator>().Enabled = true;
}

/// <summary>Turns its node by a step every <paramref name="speed"/> seconds.</summary>
public sealed class rotaion_Z(float inRotate, float speed) : TimedAction
{
    protected override float Seconds => speed;

    protected override bool Repeats => true;

    protected override void Act() => Node.Rotation += inRotate;
}

/// <summary>Turns its node by a step every frame.</summary>
public sealed class rotaion_Z_axis(float inRotate) : Component, IUpdatable
{
    public void Update() => Node.Rotation += inRotate;
}
