namespace GlimmerGuess.Platform;

/// <summary>Runs slow work off the main thread, one job at a time, and reports each outcome on the main thread in order.</summary>
public interface IWorkQueue
{
    void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed);

    /// <summary>
    /// Waits for the job under way to end, and drops the jobs that wait behind it and any given later, with no outcome: for a run
    /// that is ending. False when the job under way outlasted <paramref name="limit"/>; it stays under way.
    /// </summary>
    bool Stop(TimeSpan limit);
}
