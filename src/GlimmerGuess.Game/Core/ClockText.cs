namespace GlimmerGuess.Game.Core;

/// <summary>Spans of time as a clock shows them. Parts of a second are dropped, and time that has run out reads as zero.</summary>
public static class ClockText
{
    /// <summary>As in "02:05". Minutes go on past 60.</summary>
    public static string Minutes(double seconds)
    {
        var whole = Whole(seconds);
        return string.Create(EnUs.Culture, $"{whole / 60:00}:{whole % 60:00}");
    }

    /// <summary>As in "23:59:07". Hours go on past 24.</summary>
    public static string Hours(double seconds)
    {
        var whole = Whole(seconds);
        return string.Create(EnUs.Culture, $"{whole / 3600:00}:{Minutes(whole % 3600)}");
    }

    private static long Whole(double seconds) => (long)Math.Max(seconds, 0);
}
