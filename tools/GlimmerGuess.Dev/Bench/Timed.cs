using System.Diagnostics;

namespace GlimmerGuess.Dev.Bench;

/// <summary>Times work for the bench.</summary>
internal static class Timed
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle time of several runs, which neither warming up nor a busy machine moves much.</summary>
    public static double MedianMilliseconds(int runs, Action work) =>
        Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);
}
