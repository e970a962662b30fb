namespace GlimmerGuess.Game.Meta;

/// <summary>What the time spent away earned: the lives now held, the seconds to the next, and when its countdown began.</summary>
public readonly record struct LifeCatchUp(int Lives, int SecondsToNext, DateTime CountdownStart)
{
    public static LifeCatchUp Compute(int storedLives, DateTime countdownStart, DateTime now, int mostLives, int secondsPerLife)
    {
        // A countdown that began ahead of the clock, which was then put back, begins again now: it waits one period, no more.
        countdownStart = countdownStart > now ? now : countdownStart;
        var elapsed = (now - countdownStart).TotalSeconds;
        var earned = (int)Math.Clamp(elapsed, 0, int.MaxValue) / secondsPerLife;
        var lives = (int)Math.Clamp((long)storedLives + earned, 0, mostLives);
        if (lives >= mostLives)
        {
            return new(mostLives, secondsPerLife, now);
        }

        // The start moves on by the periods paid, so that the next return does not pay them again.
        var alreadyRun = (int)Math.Round(elapsed % secondsPerLife);
        var start = countdownStart.AddSeconds((double)earned * secondsPerLife);
        return new(lives, Math.Clamp(secondsPerLife - alreadyRun, 0, secondsPerLife), start);
    }
}
