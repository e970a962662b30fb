namespace GlimmerGuess.Platform;

/// <summary>Carries the answers of outside services to the main thread: later, in order, never inside the call.</summary>
public interface IDispatcher
{
    /// <summary>Runs <paramref name="action"/> at the start of a later frame. Safe to call from any thread.</summary>
    void Post(Action action);

    /// <summary>Like <see cref="Post(Action)"/>, once <paramref name="delay"/> has passed on the game's real-time clock.</summary>
    void Post(TimeSpan delay, Action action);

    /// <summary>Creates a lane for slow work. Give each service its own, so that a stalled one holds up no other.</summary>
    IWorkQueue CreateQueue();
}
