/*
 * Ties a closing countdown to the tournament. Each announced text goes out as an event for the
 * labels, and the close raises the end event before it has the controller close the tournament.
 * With no controller the event is still raised and the call is skipped.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Counts down to the tournament's end, and closes it there.</summary>
public sealed class TournamentTimerController : ClosingCountdown<TournamentTimerController>
{
    public static readonly Notification<string> OnTournamentTimerUpdateEvent = new();
    public static readonly Notification TournamentCompeteEndText = new();

    /// <summary>
    /// The stored flag is enough by itself, so time can count as running before a controller
    /// exists. At 0 seconds left the answer is false whatever the flags say.
    /// </summary>
    public static bool IsCountingDown => Instance.TournamentRemainingTime > 0
        && (TournamentController.Instance is { IsTournamentstart: true, IsTournamentComplete: false } || StoredTournament.IsRunning);

    public double TournamentRemainingTime { get => Remaining; set => Remaining = value; }

    protected override void Announce(string text) => OnTournamentTimerUpdateEvent.Raise(text);

    protected override void Close()
    {
        TournamentCompeteEndText.Raise();
        TournamentController.Instance?.TournamentClose();
    }

    protected override void Resynchronise() => TournamentController.Instance?.ResetTournamentTimer(fromPause: true);
}
