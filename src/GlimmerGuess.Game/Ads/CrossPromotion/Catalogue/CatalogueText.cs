/*
 * Turns the comma-separated catalogue into SpotAdDetails rows. Both forms share the first seven
 * columns and differ in where the rest begins, so each parser passes Row the column of the
 * platform. Fields are split at every comma without regard to quotes, so a comma inside a name
 * would shift all columns after it.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Reads the two forms of the catalogue's table. The built-in one lacks the two display-list columns.</summary>
public static class CatalogueText
{
    /// <summary>
    /// The downloaded form needs fields 0 to 10 without fail; this keeps those indexes in range.
    /// </summary>
    private const int FewestFields = 11;
    private const int ListsColumn = 7;

    public static List<SpotAdDetails> ParseDownloaded(string text) =>
    [
        .. Lines(text).Select(fields => Row(fields, kindColumn: ListsColumn + 2) with
        {
            GameDispalyPriorityParent = fields[ListsColumn],
            GameDispalyPriorityChild = fields[ListsColumn + 1],
        }),
    ];

    public static List<SpotAdDetails> ParseBuiltIn(string text) => [.. Lines(text).Select(fields => Row(fields, kindColumn: ListsColumn))];

    /// <summary>
    /// The heading line is skipped, and shorter lines, such as an empty last one, are dropped.
    /// </summary>
    private static IEnumerable<string[]> Lines(string text) =>
        text.Split('\n').Skip(1).Select(line => line.Split(',')).Where(fields => fields.Length >= FewestFields);

    /// <summary>
    /// With kindColumn 9 the referral code is field 11 and the date field 18; with 7 they are 9 and
    /// 16. Either may be absent and is then empty.
    /// </summary>
    private static SpotAdDetails Row(string[] fields, int kindColumn) => new()
    {
        GameId = fields[0].Trim(),
        GameName = fields[1],
        IconName = fields[2],
        BannerName = fields[3],
        IOSAppId = fields[4].Trim(),
        WindowAppId = fields[5].Trim(),
        PackageName = fields[6].Trim(),
        Plateform = fields[kindColumn].ToUpperInvariant(),
        GameType = fields[kindColumn + 1].ToUpperInvariant(),
        ReferalShuffix = fields.ElementAtOrDefault(kindColumn + 2)?.ToUpperInvariant() ?? "",
        UpdateDateAndTime = fields.ElementAtOrDefault(kindColumn + 9) is { } date && !string.IsNullOrWhiteSpace(date) ? date : "",
    };
}
