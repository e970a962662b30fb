using GlimmerGuess.Game.Backend;

namespace GlimmerGuess.Game.Online;

/// <summary>One tournament, as its operator wrote it.</summary>
public sealed record Tournamentdata(string TournamentId, string StartTime, string EndTime)
{
    public const int UsualSlotLimit = 25;
    public const int UsualUserLimit = 10_000;

    /// <summary>Far more players on one board than any tournament seats; a zero limit puts everyone on the first board.</summary>
    public const int MostSlotLimit = 1_000;

    private static readonly TimeSpan LastEntry = TimeSpan.FromHours(1);

    // The operator's rows are written by hand, so a count is taken only within its range.
    private static readonly CountField SlotLimitField = new(nameof(SlotLimit), 0, MostSlotLimit) { ReadsText = true };
    private static readonly CountField UserCountField = new(nameof(UserCount)) { ReadsText = true };

    /// <summary>The players on one board.</summary>
    public int SlotLimit { get; init; } = UsualSlotLimit;

    public int UserCount { get; init; }

    public int UserLimit { get; init; }

    public string Reward { get; init; } = "";

    public string GoogleExcludeVersion { get; init; } = "";

    public string IOSExcludeVersion { get; init; } = "";

    public string AmazonExcludeVersion { get; init; } = "";

    public string SamsungeExcludeVersion { get; init; } = "";

    /// <summary>The board of whoever joins next. Players who read the same count share it, even past its limit.</summary>
    public int NextSlot => SlotLimit == 0 ? 1 : (UserCount / SlotLimit) + 1;

    public static Tournamentdata From(CloudRow row) =>
        new(row.Text(TournamentTables.TournamentKey), row.Text(nameof(StartTime)), row.Text(nameof(EndTime)))
        {
            SlotLimit = SlotLimitField.TryRead(row, out var limit) ? limit : UsualSlotLimit,
            UserCount = UserCountField.TryRead(row, out var players) ? players : 0,
            UserLimit = row.Text(nameof(UserLimit), "0").TryParseInt(UsualUserLimit),
            Reward = row.Text(nameof(Reward)),
            GoogleExcludeVersion = row.Text("GoogleExcludeVersions"),
            IOSExcludeVersion = row.Text("IOSExcludeVersions"),
            AmazonExcludeVersion = row.Text("AmazonExcludeVersions"),
            SamsungeExcludeVersion = row.Text("SamsungExcludeVersions"),
        };

    /// <summary>True from its start until an hour before its end.</summary>
    public bool TakesEntriesAt(DateTime now) => ServerTime.Parse(StartTime) <= now && ServerTime.Parse(EndTime) - now >= LastEntry;
}
