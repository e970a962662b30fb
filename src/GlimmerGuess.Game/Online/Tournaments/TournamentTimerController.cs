namespace GlimmerGuess.Game.Online;

/// <summary>Counts down to the tournament's end.</summary>
public sealed class TournamentTimerController : Singleton<TournamentTimerController>
{
    public double TournamentRemainingTime { get; set; }
}
