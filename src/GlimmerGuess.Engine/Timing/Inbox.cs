namespace GlimmerGuess.Engine.Timing;

/// <summary>Takes work from any thread and runs it on the main thread at the start of a later frame, in order.</summary>
public sealed class Inbox
{
    private readonly Stage stage;
    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    private readonly List<Action> due = [];
    private long order;

    internal Inbox(Stage stage) => this.stage = stage;

    public void Post(Action action, double afterRealSeconds = 0)
    {
        lock (gate)
        {
            waiting.Enqueue(action, (stage.Clock.Real + afterRealSeconds, order++));
        }
    }

    internal void Deliver()
    {
        lock (gate)
        {
            while (waiting.TryPeek(out _, out var next) && next.Due <= stage.Clock.Real + GameClock.Tolerance)
            {
                due.Add(waiting.Dequeue());
            }
        }

        foreach (var action in due)
        {
            stage.Guard(action);
        }

        due.Clear();
    }
}
