namespace GlimmerGuess.Game.Online;

/// <summary>Shows the time left in the tournament.</summary>
public sealed class Tournament_TxtTimer() : CountdownLabel(TournamentTimerController.OnTournamentTimerUpdateEvent)
{
    protected override double? SecondsLeft =>
        TournamentTimerController.IsCountingDown ? TournamentTimerController.Instance.TournamentRemainingTime : null;
}
