namespace GlimmerGuess.Game.Play;

/// <summary>The shared counts of players near and at the last level, and what one more solved level changes in them.</summary>
public sealed record LastLevelRow
{
    /// <summary>How far before the last level the first count is taken.</summary>
    public const int MinusValue = 100;

    public const string Minus = "LastLevelMinus";
    public const string Last = "LastLevel";
    public const string Plus = "LastLevelPlus";
    public const string NewMinus = "NewLastLevelMinus";
    public const string NewLast = "NewLastLevel";

    public LevelCount LastLevel_100 { get; init; }

    public LevelCount LastLevel { get; init; }

    public LevelCount LastLevel_1 { get; init; }

    public LevelCount NewLastLevel_100 { get; init; }

    public LevelCount NewLastLevel { get; init; }

    /// <summary>The row as the first player to come near the end writes it.</summary>
    public static Dictionary<string, LevelCount> First(int total) => new()
    {
        [Minus] = new(total - MinusValue, 1),
        [Last] = new(total, 0),
        [Plus] = new(total + 1, 0),
        [NewMinus] = new(total - MinusValue, 1),
        [NewLast] = new(total, 0),
    };

    /// <summary>This row with the counts that <paramref name="read"/> holds.</summary>
    public LastLevelRow With(CloudRow read)
    {
        LevelCount Take(string name, LevelCount known) =>
            read.TryGetValue(name, out var value) ? LevelCount.Parse(value.Text ?? "") : known;

        return new LastLevelRow
        {
            LastLevel_100 = Take(Minus, LastLevel_100),
            LastLevel = Take(Last, LastLevel),
            LastLevel_1 = Take(Plus, LastLevel_1),
            NewLastLevel_100 = Take(NewMinus, NewLastLevel_100),
            NewLastLevel = Take(NewLast, NewLastLevel),
        };
    }

    /// <summary>Counts a player who has solved the last level.</summary>
    public Dictionary<string, LevelCount> CountLast(int total)
    {
        var changes = new Dictionary<string, LevelCount> { [Last] = LastLevel.Level == total ? LastLevel.OneMoreAt(total) : new(total, 1) };
        if (LastLevel_1.Level <= total)
        {
            changes[Plus] = new(total + 1, 0);
        }

        changes[NewLast] = total >= NewLastLevel.Level ? NewLastLevel.OneMoreAt(total) : NewLastLevel;
        return changes;
    }

    /// <summary>Counts a player at or past the minus level, who was last counted at <paramref name="counted"/>, if ever.</summary>
    public Dictionary<string, LevelCount> CountMinus(int solved, int minus, int? counted)
    {
        var startsAfresh = solved == minus && counted is null && LastLevel_100.Level < minus;
        var changes = new Dictionary<string, LevelCount>
        {
            [Minus] = startsAfresh || LastLevel_100.Level == (counted ?? 0) ? new(minus, 1) : LastLevel_100.OneMoreAt(minus),
        };
        if (NewLastLevel_100.Level == minus)
        {
            changes[NewMinus] = NewLastLevel_100.OneMoreAt(minus);
        }

        return changes;
    }

    /// <summary>The count of a player who once solved the last level and waited for <paramref name="awaited"/>; null if it stays.</summary>
    public LevelCount? CountPlus(int solved, int total, int awaited) =>
        solved == LastLevel_1.Level && solved <= total + 1 ? LastLevel_1.OneMoreAt(solved)
        : solved == awaited && awaited > LastLevel_1.Level ? new LevelCount(awaited, 1)
        : null;

    /// <summary>Moves the newest counts to a total that has grown.</summary>
    public Dictionary<string, LevelCount> FollowTotal(int solved, int total)
    {
        var minus = total - MinusValue;
        var count = solved < minus || minus < NewLastLevel_100.Level ? 0 : minus > NewLastLevel_100.Level ? 1 : NewLastLevel_100.Count + 1;
        return new() { [NewMinus] = new(minus, count), [NewLast] = new(total, 0) };
    }
}
