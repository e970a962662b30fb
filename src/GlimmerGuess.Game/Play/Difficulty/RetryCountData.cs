namespace GlimmerGuess.Game.Play;

/// <summary>A count for an inclusive band of level numbers.</summary>
public sealed record RetryCountData(int min, int max, int retrycount)
{
    /// <summary>Reads items such as "1_30_2", separated by commas; a short or malformed one is skipped.</summary>
    public static IEnumerable<RetryCountData> Parse(string text)
    {
        foreach (var item in text.Split(','))
        {
            var numbers = item.Split('_').Select(number => number.TryParseInt(-1)).ToArray();
            if (numbers is [>= 0 and var min, >= 0 and var max, >= 0 and var count, ..])
            {
                yield return new RetryCountData(min, max, count);
            }
        }
    }

    /// <summary>The count of the level's band, or else of the last band; 0 when there are no bands.</summary>
    public static int CountFor(int level, List<RetryCountData> bands) =>
        bands.Find(band => band.min <= level && level <= band.max) is { retrycount: not 0 } own
            ? own.retrycount
            : bands.LastOrDefault()?.retrycount ?? 0;
}
