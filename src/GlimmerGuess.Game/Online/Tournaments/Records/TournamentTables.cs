using static GlimmerGuess.Game.Backend.AttributeField;

namespace GlimmerGuess.Game.Online;

/// <summary>Every request that the game sends to the two tournament tables.</summary>
public static class TournamentTables
{
    public const string TournamentTablename = "Quelt_Tournament";
    public const string SlotTableName = "Quelt_Tournament_Slot";
    public const string BoardIndex = "SlotNo-StartTime-index";
    public const string TournamentKey = "Tournament_Id";
    public const string PlayerKey = "Unique_Id";

    private static AWSManager Cloud => AWSManager.Instance;

    internal static void Scan(PageHandler onPage) => Cloud.ScanDataFromAWS(TournamentTablename, null, null, onPage);

    internal static void ReadOwnRow(string tournamentId, PageHandler onPage) => Cloud.QueryDataFromAWS(
        SlotTableName,
        [QueryConditions.TextEquals(PlayerKey, Cloud.UniqueId), QueryConditions.TextEquals(TournamentKey, tournamentId)],
        onPage);

    internal static void ReadBoard(int slot, string startTime, int pageSize, PageHandler onPage)
    {
        List<QueryConditions> key =
        [
            new(nameof(TournamentSlotData.SlotNo), slot.ToText(), DataType.Number, conditionExpression.Equals),
            QueryConditions.TextEquals(nameof(TournamentSlotData.StartTime), startTime),
        ];
        Cloud.QueryDataFromAWS(SlotTableName, key, null, BoardIndex, true, pageSize, null, onPage);
    }

    internal static void Join(TournamentSlotData slot, int avatarId, Action<bool> done)
    {
        List<AttributeField> row =
        [
            .. OwnKey(slot.TournamentId),
            AttributeField.Text(nameof(slot.EndTime), slot.EndTime),
            AttributeField.Text(nameof(slot.StartTime), slot.StartTime),
            Number(nameof(slot.Score), slot.Score),
            Number(nameof(slot.SlotNo), slot.SlotNo),
            Avatar(avatarId),
            Name(slot.UserName),
            Number(nameof(slot.IsClaim), slot.IsClaim),
        ];
        Cloud.InsertDataInAWS(SlotTableName, row, done);
    }

    internal static void CountJoin(string tournamentId) => Cloud.UpdateDataInAWS(
        TournamentTablename,
        [AttributeField.Text(TournamentKey, tournamentId)],
        [Number(nameof(Tournamentdata.UserCount), 1)],
        UpdateExpressionType.ADD);

    internal static void SetScore(string tournamentId, int score, string name, int avatarId)
    {
        List<AttributeField> values =
            [Number(nameof(LeaderboardData.Score), score), .. TextUnlessEmpty(nameof(LeaderboardData.UserName), name)];
        Set(tournamentId, avatarId > 1 ? [.. values, Avatar(avatarId)] : values);
    }

    internal static void SetName(string tournamentId, string name) => Set(tournamentId, [Name(name)]);

    internal static void SetAvatar(string tournamentId, int avatarId) => Set(tournamentId, [Avatar(avatarId)]);

    internal static void Claim(string tournamentId) => Set(tournamentId, [Number(nameof(TournamentSlotData.IsClaim), 1)]);

    private static AttributeField Name(string name) => AttributeField.Text(nameof(LeaderboardData.UserName), name);

    private static AttributeField Avatar(int id) => Number(nameof(LeaderboardData.AvtarId), id);

    private static List<AttributeField> OwnKey(string tournamentId) =>
        [AttributeField.Text(PlayerKey, Cloud.UniqueId), AttributeField.Text(TournamentKey, tournamentId)];

    private static void Set(string tournamentId, List<AttributeField> values) =>
        Cloud.UpdateDataInAWS(SlotTableName, OwnKey(tournamentId), values, UpdateExpressionType.SET);
}
