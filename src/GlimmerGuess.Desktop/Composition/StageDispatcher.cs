namespace GlimmerGuess.Desktop.Composition;

/// <summary>Runs slow work on the thread pool and brings its outcomes to the stage's inbox.</summary>
public sealed class StageDispatcher(Inbox inbox, bool holdsAnswers) : IDispatcher, IDisposable
{
    /// <summary>How long work that is under way, such as a last save, may hold up the end of the game.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource ending = new();
    private readonly List<Task<Outcome?>> jobs = [];

    public void Post(Action action) => inbox.Post(action);

    public void Post(TimeSpan delay, Action action) => inbox.Post(action, delay.TotalSeconds);

    public IWorkQueue CreateQueue() => new Lane(this);

    /// <summary>Waits for all work under way, and posts the outcomes that were held, in the order in which the work was given.</summary>
    /// <returns>False when some work outlasted the limit; it stays under way.</returns>
    public bool Settle(TimeSpan limit)
    {
        while (Oldest() is { } job)
        {
            if (!job.Wait(limit))
            {
                return false;
            }

            lock (jobs)
            {
                jobs.Remove(job);
            }

            if (job.Result?.Take() is { } outcome)
            {
                Post(outcome);
            }
        }

        return true;
    }

    public void Dispose()
    {
        Settle(Grace);
        ending.Cancel();
    }

    private Task<Outcome?>? Oldest()
    {
        lock (jobs)
        {
            return jobs.FirstOrDefault();
        }
    }

    private Task<Outcome?> Begin<T>(
        Task previous, Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed, CancellationToken stopped)
    {
        var job = Task.Run(async () =>
        {
            await previous;
            if (stopped.IsCancellationRequested)
            {
                return null;
            }

            var outcome = await AttemptAsync(work, done, failed);
            if (holdsAnswers)
            {
                return new Outcome(outcome);
            }

            Post(outcome);
            return null;
        });
        lock (jobs)
        {
            jobs.RemoveAll(static old => old is { IsCompleted: true, Result: null });
            jobs.Add(job);
        }

        return job;
    }

    private async Task<Action> AttemptAsync<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed)
    {
        try
        {
            ending.Token.ThrowIfCancellationRequested();
            var result = await work(ending.Token);
            return () => done(result);
        }
        catch (Exception error)
        {
            return () => failed(error);
        }
    }

    /// <summary>
    /// A held outcome, which lets go of the work's result once it is posted: the lane's last job stays referenced until the next,
    /// and would otherwise keep that result alive.
    /// </summary>
    private sealed class Outcome(Action action)
    {
        private Action? action = action;

        public Action? Take() => Interlocked.Exchange(ref action, null);
    }

    private sealed class Lane(StageDispatcher dispatcher) : IWorkQueue
    {
        private readonly Lock gate = new();
        private readonly CancellationTokenSource stopping = new();
        private Task last = Task.CompletedTask;

        public void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed)
        {
            lock (gate)
            {
                if (!stopping.IsCancellationRequested)
                {
                    last = dispatcher.Begin(last, work, done, failed, stopping.Token);
                }
            }
        }

        public bool Stop(TimeSpan limit)
        {
            Task underWay;
            lock (gate)
            {
                stopping.Cancel();
                underWay = last;
            }

            return underWay.Wait(limit);
        }
    }
}
