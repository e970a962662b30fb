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

    // The master's own start and levels count for it, whatever the joiner has written over them in the room since. The start is
    // kept with its room, so that one published as master of an earlier room is never taken for this one's.
    private static readonly PerGame<(string Room, double Start)?> OwnStart = new(((string, double)?)null);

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
        OwnStart.Value = null;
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

    public static void PublishStartTime()
    {
        if (IsMaster)
        {
            double start = Rooms.SharedClock + GamePlayCountdown + LoadingAllowance;
            OwnStart.Value = (Rooms.Room?.Name ?? "", start);
            Rooms.SetRoomProperties(new Dictionary<string, object> { [StartTimeKey] = start });
        }
    }

    /// <summary>
    /// The rounds' records in order, less any that are missing or unreadable. Those are logged. The master plays its own picks;
    /// only the joiner reads the room's.
    /// </summary>
    public static List<SendMultiplayerLevelData> ReadLevels()
    {
        // A wiped record is a single number, not bytes.
        var source = IsMaster ? OwnLevels(Rounds) : Table;
        var records = Enumerable.Range(0, Rounds).Select(round => source.GetValueOrDefault(LevelKey(round))).OfType<byte[]>().ToList();
        List<SendMultiplayerLevelData> levels =
            [.. records.Select(bytes => MySerializer.GetObjFromBytes(bytes)).OfType<SendMultiplayerLevelData>()];
        if (levels.Count < records.Count)
        {
            Log.Warning($"{(records.Count - levels.Count).ToText()} of the room's level records cannot be read, so they are left out.");
        }

        return levels;
    }

    private static Dictionary<string, object> OwnLevels(int rounds)
    {
        var picks = UserProfile.Instance.MultiPlayerCsvFileParameterbytesList;
        return Enumerable.Range(0, picks.Count > 0 ? rounds : 0).ToDictionary(LevelKey, round => (object)picks[round % picks.Count]);
    }
}
