/*
 * Keeps a shared cloud row of level counts up to date from the levels solved on this device.
 * EntryInLastLevelTable queues a report, ReportNext reads the row for it, and Apply either inserts
 * a first row or lets LastLevelTableUpdate write the counts that change. openRequests covers the
 * query and its writes, and the next report starts only when it is back at zero. Preferences
 * record what this device has counted, and change only after the matching write succeeded.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Reports solved levels to the cloud row that tells how many players are running out of levels. A device counts once.</summary>
public sealed class LastLevelController : Component
{
    public static LastLevelController Instance => Instances<LastLevelController>.Required;

    protected override void Awake() => Instances<LastLevelController>.Claim(this);

    public const string TableName = "LastLevelDetails";
    public const string RowKey = "GameName";

    /// <summary>The minus level that this device has counted.</summary>
    public const string MinusDoneKey = "LastLevelMinusEntryDone";

    /// <summary>The level after the last one that this device has counted, until it has counted that one too.</summary>
    public const string LastDoneKey = "LastLevelEntryDone";

    private const string Pre_GameName = "Corbyne";
    private const int LevelsInPack = 25;

    /// <summary>Reports wait their turn, as one that read the row before another's write was answered would count again.</summary>
    private readonly Queue<(int Solved, int Total)> waiting = new();

    /// <summary>
    /// Refreshed only by a query, not by this device's own writes; until a row has been read its
    /// levels are 0.
    /// </summary>
    private LastLevelRow row = new();
    private int openRequests;

    public static int PublishedLevels => (RemoteConfig.Values.TotalZipInServer * LevelsInPack) + Constants.TotalInGameLevels;

    public string _GameName => field ??= $"{Pre_GameName}_{UserProfile.Instance.PlatForm}";

    private AttributeField Key => AttributeField.Text(RowKey, _GameName);

    public void EntryInLastLevelTable(int _CurrLevels, int _TotalLevels)
    {
        // With a total of 1900 already in the row, a report for level 1700 is dropped, as counting
        // starts at 1800. Before the first read the row's total is 0, so the report goes through
        // and fetches it.
        var changesNothing = _CurrLevels < _TotalLevels - LastLevelRow.MinusValue && _TotalLevels == row.NewLastLevel.Level;
        if (!IpAddressManager.Instance.isTestDevice && !changesNothing)
        {
            waiting.Enqueue((_CurrLevels, _TotalLevels));
            ReportNext();
        }
    }

    private static List<AttributeField> Fields(Dictionary<string, LevelCount> counts) =>
        [.. counts.Select(count => AttributeField.Text(count.Key, count.Value.ToString()))];

    private static int? Stored(string key) => Prefs.HasKey(key) ? Prefs.GetInt(key) : null;

    private void ReportNext()
    {
        if (openRequests > 0 || !waiting.TryDequeue(out var report))
        {
            return;
        }

        openRequests++;
        List<CloudRow> found = [];
        // The callback may come several times; rows are gathered until the call that says
        // completed.
        AWSManager.Instance.QueryDataFromAWS(TableName, [QueryConditions.TextEquals(RowKey, _GameName)], (rows, completed) =>
        {
            found.AddRange(rows ?? []);
            if (!completed)
            {
                return;
            }

            // A failed query says nothing about the row, and an insert would wipe everybody's counts.
            if (rows is not null)
            {
                Apply(found, report.Solved, report.Total);
            }

            // Runs after a failed query too, or the queue would stall. Writes begun in Apply have
            // raised openRequests by now, so with two of them it goes from 3 to 2 and the next
            // report still waits.
            OnAnswered();
        });
    }

    private void Apply(List<CloudRow> found, int solved, int total)
    {
        var minus = total - LastLevelRow.MinusValue;
        if (found.Count > 0)
        {
            row = row.With(found[0]);
            LastLevelTableUpdate(solved, total);
        }
        else if (solved >= minus)
        {
            AWSManager.Instance.InsertDataInAWS(
                TableName, [Key, .. Fields(LastLevelRow.First(total))], Awaiting(() => Prefs.SetInt(MinusDoneKey, minus)));
        }
    }

    private void LastLevelTableUpdate(int solved, int total)
    {
        // Read once up front, so the check for the level after the last uses what was stored
        // before this report's own writes.
        var (minus, minusDone, lastDone) = (total - LastLevelRow.MinusValue, Stored(MinusDoneKey), Stored(LastDoneKey));
        if (solved == total && row.LastLevel.Level <= total)
        {
            if (lastDone != total + 1)
            {
                UpdateLastLevelDetails(row.CountLast(total), () => Prefs.SetInt(LastDoneKey, total + 1));
            }
        }
        else if (solved >= minus && (minusDone is null || minusDone < minus))
        {
            UpdateLastLevelDetails(row.CountMinus(solved, minus, minusDone), () => Prefs.SetInt(MinusDoneKey, minus));
        }

        // A device that solved 1900 of 1900 stored 1901; when more levels arrive and it solves
        // 1901, it is counted there and the key is removed.
        if (lastDone is { } awaited && row.CountPlus(solved, total, awaited) is { } plus)
        {
            UpdateLastLevelDetails(new() { [LastLevelRow.Plus] = plus }, () => Prefs.DeleteKey(LastDoneKey));
        }

        if (total > row.NewLastLevel.Level)
        {
            UpdateLastLevelDetails(row.FollowTotal(solved, total), remember: null);
        }
    }

    /// <summary>
    /// Sends finished values such as "1900_8", not increments, so they are only as current as the
    /// row they were computed from.
    /// </summary>
    private void UpdateLastLevelDetails(Dictionary<string, LevelCount> counts, Action? remember) =>
        AWSManager.Instance.UpdateDataInAWS(TableName, [Key], Fields(counts), UpdateExpressionType.SET, Awaiting(remember));

    /// <summary>
    /// Raises openRequests as soon as it is called, so each callback made here must go to exactly
    /// one request. The preference is stored before OnAnswered, because the next report may read it
    /// at once.
    /// </summary>
    private Action<bool> Awaiting(Action? onSuccess)
    {
        openRequests++;
        return succeeded =>
        {
            if (succeeded)
            {
                onSuccess?.Invoke();
            }

            OnAnswered();
        };
    }

    private void OnAnswered()
    {
        openRequests--;
        ReportNext();
    }
}
