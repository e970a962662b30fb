namespace GlimmerGuess.Engine.Timing;

/// <summary>The running game's clocks.</summary>
public static class Time
{
    /// <summary>Scaled seconds since the start.</summary>
    public static double Game => Clock.Game;

    /// <summary>Real seconds since the start, time in the background included.</summary>
    public static double Real => Clock.Real;

    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static long Frame => Clock.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Clock.Wall.GetUtcNow().UtcDateTime;

    private static GameClock Clock => Stage.Current.Clock;
}
