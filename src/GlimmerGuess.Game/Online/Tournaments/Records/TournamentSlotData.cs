using GlimmerGuess.Game.Backend;

namespace GlimmerGuess.Game.Online;

/// <summary>The player's own row in a tournament.</summary>
public sealed record TournamentSlotData(
    string TournamentId, string StartTime, string EndTime, int Score, int IsClaim, string UserName, int SlotNo)
{
    // Other devices and hands write the row, so each count is taken only within its range.
    private static readonly CountField ScoreField = new(nameof(Score)) { ReadsText = true };
    private static readonly CountField IsClaimField = new(nameof(IsClaim), 0, 1) { ReadsText = true };
    private static readonly CountField SlotNoField = new(nameof(SlotNo)) { ReadsText = true };

    public static TournamentSlotData From(CloudRow row) => new(
        row.Text(TournamentTables.TournamentKey),
        row.Text(nameof(StartTime)),
        row.Text(nameof(EndTime)),
        Count(ScoreField, row),
        Claim(row),
        row.Text(nameof(UserName)),
        Count(SlotNoField, row));

    private static int Count(CountField field, CloudRow row) => field.TryRead(row, out var value) ? value : 0;

    // A number out of range still counts as claimed, so that a damaged row never pays the reward twice.
    private static int Claim(CloudRow row) => IsClaimField.TryRead(row, out var claim) ? claim : row.Integer(nameof(IsClaim)) is null ? 0 : 1;
}
