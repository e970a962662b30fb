namespace GlimmerGuess.Game.Core;

/// <summary>
/// The days a once-a-day grant has paid, by their absolute number (days since 1 January of year 1, local), so that no clock
/// set back can make one new again. A clock found more than a day behind the last day paid was set ahead and put right: the
/// record starts again at today, which costs at most today's grant, and the days paid lately stay paid.
/// </summary>
/// <param name="recentKey">Holds the days paid lately, oldest first.</param>
/// <param name="readLast">The last day paid; null when none was, or the record cannot be read.</param>
public sealed class PaidDays(string recentKey, Func<int?> readLast, Action<int> writeLast)
{
    // Enough for a clock set back a week; a damaged list can hold back no more than these few days.
    private const int MostRecent = 7;

    /// <summary>Re-bases the record when the clock stands more than a day behind it; answers whether it did.</summary>
    public bool Rebase(int today)
    {
        if (readLast() is not { } last || today >= last - 1)
        {
            return false;
        }

        writeLast(today);
        return true;
    }

    public bool IsDue(int today) => readLast() is not { } last || (today > last && !Recent.Contains(today));

    public void Pay(int today)
    {
        writeLast(today);
        Prefs.SetString(recentKey, string.Join(",", Recent.Append(today).TakeLast(MostRecent).Select(day => day.ToText())));
    }

    private int[] Recent => [.. Prefs.GetString(recentKey).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(text => text.TryParseInt())];
}
