namespace GlimmerGuess.Engine.Timing;

/// <summary>A stage's clocks. Real time is what the host reports; game time is scaled and stands still in the background.</summary>
public sealed class GameClock
{
    /// <summary>Absorbs rounding, so that 42 frames of a sixtieth of a second do reach 0.7 s.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>A stalled frame must not skip whole animations.</summary>
    private const double LongestStep = 1 / 3.0;

    internal GameClock(TimeProvider wall) => Wall = wall;

    public TimeProvider Wall { get; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Accounts for time in which no frame ran. Call it before the game leaves the background.</summary>
    public void PassRealTime(double seconds) => Real += seconds;

    internal void Advance(double seconds, bool isInBackground)
    {
        var step = Math.Min(seconds, LongestStep);
        var gameStep = isInBackground ? 0 : step * Scale;
        Frame++;
        Real += seconds;
        Game += gameStep;
        RealDelta = (float)step;
        Delta = (float)gameStep;
    }
}
