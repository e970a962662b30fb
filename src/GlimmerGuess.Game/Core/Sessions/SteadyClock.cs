namespace GlimmerGuess.Game.Core;

/// <summary>
/// The device's clock as the game's periodic grants read it: it never goes back. A clock set back stands at the latest moment
/// and day reached until the real one passes them, so no period can come round again.
/// </summary>
public static class SteadyClock
{
    public const string ReachedKey = "SteadyClockReached";
    public const string DayKey = "SteadyClockDay";

    /// <summary>UTC; the device's clock or the latest moment stamped, whichever is later.</summary>
    public static DateTime UtcNow
    {
        get
        {
            var (now, reached) = (Time.UtcNow, Reached);
            return reached > now ? reached : now;
        }
    }

    /// <summary>In the device's time zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Days since 1 January of year 1 in the device's time zone, never below the highest reached (a trip west included).</summary>
    public static int Today
    {
        get
        {
            var today = DateOnly.FromDateTime(Now).DayNumber;
            var highest = Prefs.GetInt(DayKey) is var stored && stored <= LatestDay ? stored : 0;
            if (today <= highest)
            {
                return highest;
            }

            Prefs.SetInt(DayKey, today);
            return today;
        }
    }

    public static DateOnly Date => DateOnly.FromDayNumber(Today);

    // Marks past these are damaged, and read as none. They stop days short of the end, to leave room for the time zone.
    private static long LatestTicks => DateTime.MaxValue.Ticks - (2 * TimeSpan.TicksPerDay);

    private static int LatestDay => DateOnly.MaxValue.DayNumber - 2;

    private static DateTime Reached =>
        long.TryParse(Prefs.GetString(ReachedKey), EnUs.Culture, out var ticks) && ticks > 0 && ticks <= LatestTicks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DateTime.MinValue;

    private static TimeZoneInfo Zone => Stage.Current.Clock.Wall.LocalTimeZone;

    /// <summary>Records that a moment was stamped, so that a clock set back cannot stamp an earlier one after it.</summary>
    public static void Reach(DateTime utc)
    {
        if (utc > Reached)
        {
            Prefs.SetString(ReachedKey, utc.Ticks.ToText());
        }
    }

    /// <summary>Marks now as reached, and answers it in the device's time zone.</summary>
    public static DateTime MarkNow()
    {
        var now = UtcNow;
        Reach(now);
        return ToLocal(now);
    }

    private static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);
}
