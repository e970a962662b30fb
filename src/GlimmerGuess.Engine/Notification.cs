namespace GlimmerGuess.Engine;

/// <summary>The listeners of a static notification, which belong to the running game. One that throws does not stop the rest.</summary>
public abstract class NotificationBase<THandler>
    where THandler : Delegate
{
    private readonly PerGame<THandler[]> listeners = new(() => []);

    public bool HasListeners => listeners.Value.Length > 0;

    private protected THandler[] Listeners => listeners.Value;

    public void Subscribe(THandler handler) => listeners.Value = [.. listeners.Value, handler];

    public void Unsubscribe(THandler handler)
    {
        var current = listeners.Value;
        var index = Array.LastIndexOf(current, handler);
        if (index >= 0)
        {
            listeners.Value = [.. current.AsSpan(0, index), .. current.AsSpan(index + 1)];
        }
    }

    private protected void Raise<TArguments>(Action<(THandler Handler, TArguments Arguments)> call, TArguments arguments)
    {
        foreach (var handler in Listeners)
        {
            Stage.Current.Guard(call, (handler, arguments));
        }
    }
}

/// <summary>A static notification with no argument.</summary>
public sealed class Notification : NotificationBase<Action>
{
    public void Raise() => Raise(static call => call.Handler(), 0);
}

/// <summary>A static notification with one argument.</summary>
public sealed class Notification<T> : NotificationBase<Action<T>>
{
    public void Raise(T value) => Raise(static call => call.Handler(call.Arguments), value);
}

/// <summary>A static notification with two arguments.</summary>
public sealed class Notification<T1, T2> : NotificationBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise(static call => call.Handler(call.Arguments.first, call.Arguments.second), (first, second));
}

/// <summary>A static notification with three arguments.</summary>
public sealed class Notification<T1, T2, T3> : NotificationBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise(static call => call.Handler(call.Arguments.first, call.Arguments.second, call.Arguments.third), (first, second, third));
}
