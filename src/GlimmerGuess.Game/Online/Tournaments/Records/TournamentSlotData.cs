namespace GlimmerGuess.Game.Online;

/// <summary>The player's own row in a tournament.</summary>
public sealed record TournamentSlotData(
    string TournamentId, string StartTime, string EndTime, int Score, int IsClaim, string UserName, int SlotNo)
{
    public static TournamentSlotData From(CloudRow row) => new(
        row.Text(TournamentTables.TournamentKey),
        row.Text(nameof(StartTime)),
        row.Text(nameof(EndTime)),
        row.Integer(nameof(Score)) ?? 0,
        row.Integer(nameof(IsClaim)) ?? 0,
        row.Text(nameof(UserName)),
        row.Integer(nameof(SlotNo)) ?? 0);
}
