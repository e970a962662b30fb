namespace GlimmerGuess.Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    private List<Action>? subscriptions;
    private bool isAwake;
    private bool isStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node?.InvalidateLayout();
                SyncEnabled();
            }
        }
    } = true;

    /// <summary>True between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected internal Stage Stage => Node.Stage;

    /// <summary>Removes this component from its node. To remove the node, call <see cref="Node.Destroy()"/>.</summary>
    public void RemoveSelf()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            Finish();
            Node.Detach(this);
        }
    }

    /// <summary>Runs <paramref name="action"/> after game time has passed, on a later frame, even if the node is hidden.</summary>
    public DelayedCall After(float seconds, Action action) => Stage.Calls.Add(this, action, seconds, period: null);

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="period"/> seconds.</summary>
    public DelayedCall Every(float period, Action action, float firstAfter) => Stage.Calls.Add(this, action, firstAfter, period);

    /// <summary>Cancels this component's pending calls of <paramref name="method"/> and schedules a new one.</summary>
    public DelayedCall Reschedule(float seconds, Action method)
    {
        Cancel(method);
        return After(seconds, method);
    }

    /// <summary>Cancels this component's pending calls of a method. For a lambda, keep its handle instead.</summary>
    public void Cancel(Action method) => Stage.Calls.Cancel(this, method);

    public void CancelCalls() => Stage.Calls.Cancel(this, null);

    public bool IsScheduled(Action method) => Stage.Calls.Has(this, method);

    /// <summary>Runs a routine at once up to its first wait. It stops when the node is hidden, and never starts on a hidden one.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Routines.Start(this, steps);

    public void StopRoutines() => Stage.Routines.Stop(this);

    /// <summary>Subscribes until this component is next disabled; call it from <see cref="OnEnable"/>.</summary>
    public void Listen<THandler>(NotificationBase<THandler> notification, THandler handler)
        where THandler : Delegate
    {
        notification.Subscribe(handler);
        (subscriptions ??= []).Add(() => notification.Unsubscribe(handler));
    }

    internal void Wake()
    {
        if (!isAwake && !IsDestroyed && Node.IsShown)
        {
            isAwake = true;
            Stage.Guard(static component => component.Awake(), this);
        }
    }

    internal void SyncEnabled()
    {
        var shouldRun = isAwake && Enabled && !IsDestroyed && Node.IsShown;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Lifecycle.Enlist(this, needsStart: !isStarted);
            Stage.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Stage.Lifecycle.Delist(this);
            DropSubscriptions();
            Stage.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Stage.Guard(static component => component.Start(), this);
        }
    }

    internal void Finish()
    {
        if (isAwake && !IsDestroyed)
        {
            Stage.Guard(static component => component.OnDestroy(), this);
        }

        DropSubscriptions();
        IsDestroyed = true;
    }

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.subscriptions = null;
        copy.isAwake = copy.isStarted = copy.IsRunning = copy.IsDestroyed = false;
        copy.OnCloned();
        return copy;
    }

    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs once, when the node is first shown: parents before children, and all before any enable hook.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs at every showing: children before parents, so that a screen has the last word on its widgets.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, later in the frame or in the next, so the opener has had time to set fields.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs on a fresh shallow copy, to replace whatever mutable state it must not share with its original.</summary>
    protected virtual void OnCloned()
    {
    }

    /// <inheritdoc cref="Node.Get(string)"/>
    protected Node Get(string path) => Node.Get(path);

    /// <inheritdoc cref="Node.Get{T}(string)"/>
    protected T Get<T>(string path = "")
        where T : class => Node.Get<T>(path);

    private void DropSubscriptions()
    {
        subscriptions?.ForEach(unsubscribe => unsubscribe());
        subscriptions?.Clear();
    }
}
