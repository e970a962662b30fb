namespace GlimmerGuess.Engine.Animation;

/// <summary>
/// A change over time. It reads its starting value when its delay ends, runs on while its node is hidden,
/// and ends without callbacks when the node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly Func<Tween, Action<float>> begin;
    private readonly Ease ease;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private int loops = 1;
    private bool reverses;
    private bool isOver;

    /// <summary>Starts a tween; <paramref name="begin"/> runs after the delay and returns what applies the eased progress.</summary>
    public Tween(Node node, float seconds, Ease ease, Func<Tween, Action<float>> begin)
    {
        (Node, Duration, this.ease, this.begin) = (node, seconds, ease, begin);
        node.Stage.Tweens.Add(this);
    }

    public Node Node { get; }

    public float Duration { get; set; }

    public bool IsPaused { get; set; }

    public bool IsActive => !isOver && !Node.IsDestroyed;

    internal object? Tag { get; private set; }

    private bool UsesRealTime { get; set; }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> passes; with <paramref name="yoyo"/>, every second one runs backwards.</summary>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        (loops, reverses) = (times, yoyo);
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill"/>, <see cref="Tweens.Pause"/> and <see cref="Tweens.Resume"/>.</summary>
    public Tween Tagged(object tag)
    {
        Tag = tag;
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> when the tween completes.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => isOver = true;

    internal void Advance(GameClock clock)
    {
        var seconds = UsesRealTime ? clock.RealDelta : clock.Delta;
        if (IsPaused || !IsActive || seconds <= 0 || (elapsed += seconds) < 0)
        {
            return;
        }

        if (apply is null)
        {
            apply = begin(this);
            started?.Invoke();
        }

        if (IsActive)
        {
            Present();
        }
    }

    private void Present()
    {
        var isDone = elapsed + GameClock.Tolerance >= (double)Duration * loops;
        var pass = isDone ? loops - 1 : (int)(elapsed / Duration);
        var share = isDone ? 1 : (float)((elapsed / Duration) - pass);
        apply!(ease.At(reverses && pass % 2 == 1 ? 1 - share : share));
        updated?.Invoke();
        if (isDone && IsActive)
        {
            isOver = true;
            completed?.Invoke();
        }
    }
}
