namespace GlimmerGuess.Engine.Timing;

/// <summary>What a routine waits for. Every wait but <see cref="For"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum WaitKind
    {
        Frame,
        FrameEnd,
        GameSeconds,
        RealSeconds,
        Condition,
        Nested,
    }

    public static Wait Frame => default;

    /// <summary>Resumes after the frame's tweens and layout.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine's steps as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
