namespace GlimmerGuess.Game.Online;

/// <summary>The room properties through which two games agree on a match's levels and its start.</summary>
internal static class MatchRoom
{
    public const string RoundsKey = "currentRoundNo";
    public const string StartTimeKey = "StartTime";

    private const string ModeKey = "currentMode";
    private const int FewestRounds = 2;
    private const int MostRounds = 5;
    private const double GamePlayCountdown = 10;
    private const double LoadingAllowance = 2;

    public static bool IsFull => Rooms.Room?.Players.Count >= NetworkManager.MaxPlayersPerRoom;

    public static bool IsMaster => Rooms.Room?.Master == Rooms.LocalPlayer;

    /// <summary>
    /// The match's number of rounds: the master's, which it published. The joining side adopts a count from 2 to 5, and keeps
    /// its own for any other; the master keeps its own, as only a peer could have changed the room's since.
    /// </summary>
    public static int Rounds => !IsMaster && RoomRounds is { } rounds ? rounds : OnlineMatch.Rounds;

    private static int? RoomRounds =>
        Table.GetValueOrDefault(RoundsKey) is { } value && PlayerProperties.TryNumber(value, out int rounds)
            && rounds is >= FewestRounds and <= MostRounds
            ? rounds
            : null;

    /// <summary>The second of the shared clock at which play starts; null when the room names none that can be meant.</summary>
    public static int? StartSecond =>
        (IsMaster && OwnStart.Value is { } own && own.Room == Rooms.Room?.Name ? own.Start : Table.GetValueOrDefault(StartTimeKey))
            is var value
            && RoomNumber.TryDouble(value, out double start) && start > 0 && start < Rooms.SharedClock + (2 * GamePlayCountdown)
            ? (int)MathF.Ceiling((float)start)
            : null;

    // The master's own start and the levels it settled on count for it, whatever the joiner has written over them in the room
    // since. Both are kept with their room, so that those of an earlier room are never taken for this one's.
    private static readonly PerGame<(string Room, double Start)?> OwnStart = new(((string, double)?)null);
    private static readonly PerGame<(string Room, Dictionary<string, object> Levels)?> Settled =
        new(((string, Dictionary<string, object>)?)null);

    private static IRoomClient Rooms => OnlineMatch.Rooms;

    private static Dictionary<string, object> Table => Rooms.Room?.Properties ?? [];

    public static string LevelKey(int round) => "MultiPlayerCsvFileParameter" + round.ToText();

    /// <summary>The number of rounds to play, as <see cref="Rounds"/>; a count in the room that is set aside is logged.</summary>
    public static int AdoptRounds()
    {
        if (Table.GetValueOrDefault(RoundsKey) is { } value && RoomRounds != Rounds)
        {
            Log.Warning($"The room's count of rounds {Convert.ToString(value, EnUs.Culture)} cannot stand, so {Rounds.ToText()} does.");
        }

        return Rounds;
    }

    public static void PublishLevels()
    {
        (OwnStart.Value, Settled.Value) = (null, null);
        var table = OwnLevels(OnlineMatch.Rounds);
        table[RoundsKey] = OnlineMatch.Rounds;
        table[ModeKey] = UserProfile.Instance.gameMode.ToString();
        Rooms.SetRoomProperties(table);
    }

    /// <summary>Run by the joining side: puts its own picks in the room when it cannot play the master's.</summary>
    public static void ReplaceUnknownLevels()
    {
        if (ReadLevels().Count(level => MatchLevels.Find(level.LevelNo) is not null) < Rounds)
        {
            Rooms.SetRoomProperties(OwnLevels(Rounds));
        }
    }

    public static void WipeLevels() =>
        Rooms.SetRoomProperties(Enumerable.Range(0, OnlineMatch.Rounds).ToDictionary(LevelKey, _ => (object)(byte)1));

    /// <summary>
    /// Run by the master once both seats are filled and the joiner has checked the room's levels: publishes the start, and settles the
    /// levels with it, so that the joiner reads both at once.
    /// </summary>
    public static void PublishStartTime()
    {
        if (IsMaster)
        {
            double start = Rooms.SharedClock + GamePlayCountdown + LoadingAllowance;
            string room = Rooms.Room?.Name ?? "";
            var table = SettleLevels();
            OwnStart.Value = (room, start);
            Settled.Value = (room, table.Count > 0 ? new(table) : RoomLevels());
            table[StartTimeKey] = start;
            Rooms.SetRoomProperties(table);
        }
    }

    /// <summary>
    /// The rounds' records in order, less any that are missing or unreadable. Those are logged. Both sides play the room's list;
    /// the master plays the one it settled on instead when the room's has since become one it cannot play.
    /// </summary>
    public static List<SendMultiplayerLevelData> ReadLevels()
    {
        var source = IsMaster && !CanPlay(Table) ? SettledLevels() : Table;
        var records = Enumerable.Range(0, Rounds).Select(round => source.GetValueOrDefault(LevelKey(round))).OfType<byte[]>().ToList();
        List<SendMultiplayerLevelData> levels =
            [.. records.Select(bytes => MySerializer.GetObjFromBytes(bytes)).OfType<SendMultiplayerLevelData>()];
        if (levels.Count < records.Count)
        {
            Log.Warning($"{(records.Count - levels.Count).ToText()} of the room's level records cannot be read, so they are left out.");
        }

        return levels;
    }

    // The master takes the joiner's list when it can play every level of it. Otherwise it keeps the levels of the room's list that
    // it holds, which the joiner holds too, and fills the rest with levels that come with every game, leaving out its own picks
    // when the joiner has turned them down. Junk in the room so costs at most those rounds' pictures, never the match.
    private static Dictionary<string, object> SettleLevels()
    {
        if (CanPlay(Table))
        {
            return [];
        }

        var kept = Enumerable.Range(0, Rounds).Select(round => Decode(Table.GetValueOrDefault(LevelKey(round))))
            .Select(record => record is not null && MatchLevels.Find(record.LevelNo) is not null ? record.LevelNo : (int?)null).ToList();
        var own = OwnLevels(Rounds);
        HashSet<int> turnedDown =
            SameLevels(own, Table) ? [] : [.. own.Values.Select(Decode).OfType<SendMultiplayerLevelData>().Select(record => record.LevelNo)];
        var spare = CsvDataReader.Instance.MultiplayerLevelDataList.Select(row => row.LvlNo)
            .Where(level => level <= Constants.TotalInGameLevels && !turnedDown.Contains(level) && !kept.Contains(level)).Distinct().ToList();
        Dice.Shuffle(spare);
        if (spare.Count == 0)
        {
            spare = [.. CsvDataReader.Instance.MultiplayerLevelDataList.Select(row => row.LvlNo)];
        }

        int next = 0;
        var levels = kept.Select(level => level ?? (spare.Count > 0 ? spare[next++ % spare.Count] : 1)).ToList();
        Log.Warning($"The room's levels cannot all be played here, so {string.Join(", ", levels.Select(level => level.ToText()))} are.");
        return Enumerable.Range(0, levels.Count).ToDictionary(
            LevelKey, round => (object)MySerializer.GetDataBytes(new SendMultiplayerLevelData { LevelNo = levels[round] }));
    }

    // Every round's record reads, and names a level that this game holds.
    private static bool CanPlay(Dictionary<string, object> table) =>
        Enumerable.Range(0, Rounds).All(round => Decode(table.GetValueOrDefault(LevelKey(round))) is { } record
            && MatchLevels.Find(record.LevelNo) is not null);

    private static bool SameLevels(Dictionary<string, object> first, Dictionary<string, object> second) =>
        Enumerable.Range(0, Rounds).All(round => Decode(first.GetValueOrDefault(LevelKey(round)))?.LevelNo is { } level
            && Decode(second.GetValueOrDefault(LevelKey(round)))?.LevelNo == level);

    // A wiped record is a single number, not bytes.
    private static SendMultiplayerLevelData? Decode(object? value) =>
        value is byte[] bytes ? MySerializer.GetObjFromBytes(bytes) : null;

    private static Dictionary<string, object> RoomLevels() =>
        Enumerable.Range(0, Rounds).Select(LevelKey).Where(Table.ContainsKey).ToDictionary(key => key, key => Table[key]);

    private static Dictionary<string, object> SettledLevels() =>
        Settled.Value is { } settled && settled.Room == Rooms.Room?.Name ? settled.Levels : OwnLevels(Rounds);

    private static Dictionary<string, object> OwnLevels(int rounds)
    {
        var picks = UserProfile.Instance.MultiPlayerCsvFileParameterbytesList;
        return Enumerable.Range(0, picks.Count > 0 ? rounds : 0).ToDictionary(LevelKey, round => (object)picks[round % picks.Count]);
    }
}
