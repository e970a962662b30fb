namespace GlimmerGuess.Platform;

/// <summary>Runs slow work off the main thread, one job at a time, and reports each outcome on the main thread in order.</summary>
public interface IWorkQueue
{
    void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed);
}
