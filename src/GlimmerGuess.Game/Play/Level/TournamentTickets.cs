/*
 * Turns solved slots into tournament points, one per slot, and plays a ticket animation for them.
 * ScoreLevel and ScorePuzzle differ only in the animation: a level runs one routine over its
 * slots, a puzzle schedules a delayed call per slot. Both pass through Score, which does nothing
 * without slots or without a tournament that takes scores. Clearing the board halts tickets still
 * to come, but not the points, which are added at once.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Scores a tournament point for each solved letter, and shows a ticket rising from its slot.</summary>
public sealed class TournamentTickets : LevelPart
{
    private const float Interval = 0.1f;

    /// <summary>The wait of the latest daily ticket; each new one queues behind it.</summary>
    private float delay;

    private static TournamentController? Scoring =>
        TournamentController.Instance is { } tournament && tournament.IsTournamentAvailableForScore() ? tournament : null;

    /// <summary>
    /// Without a tournament controller the rank is 1.
    /// </summary>
    public static int GetOurRank() => TournamentController.Instance?.GetOurRank() ?? 1;

    public void ScoreLevel(List<AnswerKeyboardData> slots) => Score(slots.Count, () => Run(TicketScoreAddAnim(slots)));

    public void ScorePuzzle(List<AnswerKeyboardData> slots) => Score(slots.Count, () => slots.ForEach(TicketScoreAddAnimDaily));

    protected internal override void OnBoardCleared() => Halt();

    private void Score(int points, Action showTickets)
    {
        if (points > 0 && Scoring is { } tournament)
        {
            showTickets();
            // The rank must be stored before ScoreUpdate, or it would already include the new
            // points.
            Prefs.SetInt(TournamentKeys.RankBeforeLevel, GetOurRank());
            tournament.ScoreUpdate(points);
        }
    }

    private IEnumerator<Wait> TicketScoreAddAnim(List<AnswerKeyboardData> slots)
    {
        LevelSounds.TicketCollect.Play();
        foreach (var slot in slots)
        {
            Level.Effects.Ticket(slot.BoxClone);
            // Odd ids wait half as long, so slots 0 to 3 release their tickets at 0, 0.1, 0.15 and
            // 0.25 seconds.
            yield return Wait.Seconds(int.IsOddInteger(slot.Id) ? Interval / 2 : Interval);
        }
    }

    /// <summary>
    /// The delay grows before it is used, so tickets queued in one loop start 0.1 seconds apart
    /// instead of together.
    /// </summary>
    private void TicketScoreAddAnimDaily(AnswerKeyboardData slot) => After(delay += Interval, () => Level.Effects.Ticket(slot.BoxClone));
}
