/*
 * Keeps delayed calls in the order they were added and, once a frame, fires those whose game time
 * has come. RunDue gathers the due calls into a queue before it runs any, so an action may add or
 * cancel calls without disturbing the pass. Cancelling only marks a call; the next RunDue drops it
 * from the list.
 */
namespace GlimmerGuess.Engine.Timing;

/// <summary>Runs delayed and repeating calls on game time, the earliest first.</summary>
internal sealed class CallScheduler(Stage stage)
{
    private readonly List<DelayedCall> calls = [];
    private readonly PriorityQueue<DelayedCall, (double Due, int Order)> due = new();

    public DelayedCall Add(Component? owner, Action action, float seconds, float? period)
    {
        var call = new DelayedCall(owner, action, stage.Clock.Game + seconds, period) { Frame = stage.Clock.Frame };
        calls.Add(call);
        return call;
    }

    public bool Has(Component owner, Action method) => calls.Exists(call => Matches(call, owner, method));

    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            if (Matches(call, owner, method))
            {
                call.Cancel();
            }
        }
    }

    public void RunDue()
    {
        calls.RemoveAll(static call => !call.IsPending);
        for (var i = 0; i < calls.Count && !stage.IsInBackground; i++)
        {
            if (calls[i].Frame < stage.Clock.Frame && calls[i].Due <= stage.Clock.Game + GameClock.Tolerance)
            {
                due.Enqueue(calls[i], (calls[i].Due, i));
            }
        }

        while (due.TryDequeue(out var call, out _))
        {
            // An earlier action in this pass may have cancelled this call or destroyed its owner.
            if (call.IsPending)
            {
                Fire(call);
            }
        }
    }

    private static bool Matches(DelayedCall call, Component owner, Action? method) =>
        call.Owner == owner && call.IsPending && (method is null || call.Action == method);

    private void Fire(DelayedCall call)
    {
        // A late repeating call still fires once a frame: due at 1.0 with a period of 0.1, it
        // moves to 1.1 even when the clock reads 1.3.
        if (call.Period is { } period)
        {
            // Counted from the planned time, so that a one-second tick does not drift.
            call.Due += period;
        }
        else
        {
            call.Cancel();
        }

        stage.Guard(call.Action);
    }
}
