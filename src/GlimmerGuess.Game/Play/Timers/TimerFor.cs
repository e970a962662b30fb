namespace GlimmerGuess.Game.Play;

/// <summary>What the countdown is running for.</summary>
public enum TimerFor
{
    None,
    InGameGift,
    withTimerMode,
    DailyPuzzle,
}
