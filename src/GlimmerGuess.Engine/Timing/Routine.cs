/*
 * Drives a stack of step iterators, the innermost on top, from one wait to the next. Begin runs
 * the first steps at once; after that ResumeIfDue checks the stored wait each time and lets
 * Advance go on when it is over. A routine ends when the stack empties, when it is stopped, when
 * its owner is destroyed or when a step throws.
 */
namespace GlimmerGuess.Engine.Timing;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly GameClock clock;
    private Wait wait;
    private double waitEnd;
    private long waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        clock = owner.Stage.Clock;
        nesting.Push(steps);
        // On a node that is not shown the routine starts out stopped, so Begin runs none of its
        // steps.
        IsRunning = owner.Node.IsShown;
    }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atFrameEnd)
    {
        try
        {
            // Even a wait of zero seconds lasts until a later frame. IsWaitOver comes last because
            // it may call the game's own condition.
            if (IsRunning && waitFrame < clock.Frame && atFrameEnd == (wait.Kind == Wait.WaitKind.FrameEnd) && IsWaitOver())
            {
                Advance();
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void Fail(Exception error)
    {
        Stop();
        Owner.Stage.Report(error);
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        Wait.WaitKind.GameSeconds => clock.Game + GameClock.Tolerance >= waitEnd,
        Wait.WaitKind.RealSeconds => clock.Real + GameClock.Tolerance >= waitEnd,
        Wait.WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Advance()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same frame.
                nesting.Pop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                nesting.Push(inner);
            }
            else
            {
                wait = steps.Current;
                waitFrame = clock.Frame;
                // RealSeconds(2) asked for at a real time of 10 ends at 12.
                waitEnd = wait.Duration + (wait.Kind == Wait.WaitKind.RealSeconds ? clock.Real : clock.Game);
                return;
            }
        }

        Stop();
    }
}
