namespace GlimmerGuess.Engine.Timing;

/// <summary>The handle of a delayed or repeating call.</summary>
public sealed class DelayedCall
{
    private bool isOver;

    internal DelayedCall(Component? owner, Action action, double due, float? period) =>
        (Owner, Action, Due, Period) = (owner, action, due, period);

    public bool IsPending => !isOver && Owner is not { IsDestroyed: true };

    internal Component? Owner { get; }

    internal Action Action { get; }

    internal float? Period { get; }

    internal double Due { get; set; }

    /// <summary>The frame in which it was asked for, and in which it must not run.</summary>
    internal long Frame { get; init; }

    public void Cancel() => isOver = true;
}
