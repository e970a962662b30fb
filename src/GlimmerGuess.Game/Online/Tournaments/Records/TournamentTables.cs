/*
 * Builds the reads and writes for the table of tournaments and the table of players' rows, and
 * sends them through the cloud manager. The public builders take the player's id as an argument
 * and touch no shared state; the internal senders fill in the id of whoever is logged in at that
 * moment. A player's row is addressed by player and tournament together. Many column names come
 * from nameof on the record members, so renaming such a member also changes the column that is
 * read and written.
 */
using static GlimmerGuess.Game.Backend.AttributeField;

namespace GlimmerGuess.Game.Online;

/// <summary>
/// Every request that the game sends to the two tournament tables. Each is built apart from sending it,
/// so that the contract of every table store is checked against these very requests.
/// </summary>
public static class TournamentTables
{
    public const string TournamentTablename = "Quelt_Tournament";
    public const string SlotTableName = "Quelt_Tournament_Slot";
    /// <summary>
    /// Lets a board be read by slot number and start time, where the table's own key would need a
    /// player id.
    /// </summary>
    public const string BoardIndex = "SlotNo-StartTime-index";
    public const string TournamentKey = "Tournament_Id";
    public const string PlayerKey = "Unique_Id";

    private static AWSManager Cloud => AWSManager.Instance;

    public static TableRequest.Scan ScanRequest() => new(TournamentTablename, []);

    public static TableRequest.Query OwnRowRequest(string playerId, string tournamentId) => new(
        SlotTableName,
        Conditions(QueryConditions.TextEquals(PlayerKey, playerId), QueryConditions.TextEquals(TournamentKey, tournamentId)));

    /// <summary>
    /// A board is identified by its slot number and the tournament's start time, not by the
    /// tournament's id. The slot travels as text but is typed as a number, so slot 3 is sent as "3"
    /// and compared with a numeric column.
    /// </summary>
    public static TableRequest.Query BoardRequest(int slot, string startTime, int pageSize) => new(
        SlotTableName,
        Conditions(
            new(nameof(TournamentSlotData.SlotNo), slot.ToText(), DataType.Number, conditionExpression.Equals),
            QueryConditions.TextEquals(nameof(TournamentSlotData.StartTime), startTime)))
    {
        Index = BoardIndex,
        Limit = pageSize,
    };

    /// <summary>
    /// Carries the player's whole row, so the score and claim come from the slot passed in and not
    /// from what is stored.
    /// </summary>
    public static TableRequest.Put JoinRequest(string playerId, TournamentSlotData slot, int avatarId) => new(SlotTableName, ToRow(
    [
        .. OwnKey(playerId, slot.TournamentId),
        AttributeField.Text(nameof(slot.EndTime), slot.EndTime),
        AttributeField.Text(nameof(slot.StartTime), slot.StartTime),
        Number(nameof(slot.Score), slot.Score),
        Number(nameof(slot.SlotNo), slot.SlotNo),
        Avatar(avatarId),
        Name(slot.UserName),
        Number(nameof(slot.IsClaim), slot.IsClaim),
    ]));

    /// <summary>
    /// Adds 1 to the stored count instead of setting a total, so two devices joining at a count of
    /// 24 bring it to 26. NextSlot divides this count: with 25 seats to a board, 24 still gives
    /// board 1 and 25 gives board 2.
    /// </summary>
    public static TableRequest.Update CountJoinRequest(string tournamentId) => new(
        TournamentTablename,
        ToRow([AttributeField.Text(TournamentKey, tournamentId)]),
        ToRow([Number(nameof(Tournamentdata.UserCount), 1)]),
        Add: true);

    /// <summary>
    /// Sends the total score, not the gain, so repeating the request does not count points twice.
    /// </summary>
    public static TableRequest.Update ScoreRequest(string playerId, string tournamentId, int score, string name, int avatarId)
    {
        List<AttributeField> values =
            [Number(nameof(LeaderboardData.Score), score), .. TextUnlessEmpty(nameof(LeaderboardData.UserName), name)];
        // An id of 1, which the controller passes for the default picture, is left out, as is an
        // empty name, so the stored values stay as they are.
        return SetRequest(playerId, tournamentId, avatarId > 1 ? [.. values, Avatar(avatarId)] : values);
    }

    public static TableRequest.Update NameRequest(string playerId, string tournamentId, string name) =>
        SetRequest(playerId, tournamentId, [Name(name)]);

    /// <summary>
    /// Writes 1 as well, unlike ScoreRequest, so this is the request that puts the default picture
    /// back on the board.
    /// </summary>
    public static TableRequest.Update AvatarRequest(string playerId, string tournamentId, int avatarId) =>
        SetRequest(playerId, tournamentId, [Avatar(avatarId)]);

    public static TableRequest.Update ClaimRequest(string playerId, string tournamentId) =>
        SetRequest(playerId, tournamentId, [Number(nameof(TournamentSlotData.IsClaim), 1)]);

    internal static void Scan(PageHandler onPage) => Cloud.Read(ScanRequest(), onPage);

    internal static void ReadOwnRow(string tournamentId, PageHandler onPage) =>
        Cloud.Read(OwnRowRequest(Cloud.UniqueId, tournamentId), onPage);

    internal static void ReadBoard(int slot, string startTime, int pageSize, PageHandler onPage) =>
        Cloud.Read(BoardRequest(slot, startTime, pageSize), onPage);

    /// <summary>
    /// Reports the outcome through done; the other writes below hand none back to their caller.
    /// </summary>
    internal static void Join(TournamentSlotData slot, int avatarId, Action<bool> done) =>
        Cloud.Write(JoinRequest(Cloud.UniqueId, slot, avatarId), done);

    internal static void CountJoin(string tournamentId) => Cloud.Write(CountJoinRequest(tournamentId));

    internal static void SetScore(string tournamentId, int score, string name, int avatarId) =>
        Cloud.Write(ScoreRequest(Cloud.UniqueId, tournamentId, score, name, avatarId));

    internal static void SetName(string tournamentId, string name) => Cloud.Write(NameRequest(Cloud.UniqueId, tournamentId, name));

    internal static void SetAvatar(string tournamentId, int avatarId) => Cloud.Write(AvatarRequest(Cloud.UniqueId, tournamentId, avatarId));

    internal static void Claim(string tournamentId) => Cloud.Write(ClaimRequest(Cloud.UniqueId, tournamentId));

    private static List<TableCondition> Conditions(params QueryConditions[] conditions) => [.. conditions.Select(key => key.ToCondition())];

    private static AttributeField Name(string name) => AttributeField.Text(nameof(LeaderboardData.UserName), name);

    private static AttributeField Avatar(int id) => Number(nameof(LeaderboardData.AvtarId), id);

    private static List<AttributeField> OwnKey(string playerId, string tournamentId) =>
        [AttributeField.Text(PlayerKey, playerId), AttributeField.Text(TournamentKey, tournamentId)];

    /// <summary>
    /// The key picks the row and the values name the columns to set, so columns that are not listed
    /// keep their contents.
    /// </summary>
    private static TableRequest.Update SetRequest(string playerId, string tournamentId, List<AttributeField> values) =>
        new(SlotTableName, ToRow(OwnKey(playerId, tournamentId)), ToRow(values));
}
