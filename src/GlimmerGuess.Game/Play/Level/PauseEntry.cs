namespace GlimmerGuess.Game.Play;

/// <summary>Opens the pause popup when the level can stand it, and knows when a video is covering the level.</summary>
public sealed class PauseEntry : LevelPart
{
    private const float LongestVideoSeconds = 60;

    /// <summary>A video covers the level, so the pause waits.</summary>
    public bool isAdVideoOpen { get; private set; }

    /// <summary>The player chose to leave for the menu, so the back step leaves the level.</summary>
    public bool isHomeButtonPressed { get; private set; }

    public void LeaveForHome() => isHomeButtonPressed = true;

    public void StayInLevel() => isHomeButtonPressed = false;

    public void OnPausePlay()
    {
        if (isAdVideoOpen)
        {
            After(LongestVideoSeconds, DisableFlag);
        }
        else if (!Level.isRescueCalled && !Level.isLevelCompleted && !(PlayMode.IsMatch && Level.isAnswerMatched))
        {
            Press(OnPauseButton, gate: 0.75f);
        }
    }

    public void OnPauseButton()
    {
        if (Gameplay.IsOnTop)
        {
            Level.Events.BoardTouched?.Invoke();
            Level.DeselectSwapPower();
            Screens.Open<PausePopup>();
        }
    }

    /// <summary>A video that never reports back must not disable the pause button for good.</summary>
    public void OnVideoOpened()
    {
        isAdVideoOpen = true;
        Reschedule(LongestVideoSeconds, DisableFlag);
    }

    public void DisableFlag() => isAdVideoOpen = false;

    protected override void OnEnable()
    {
        Listen(RewardedAdListener.OnAdVideoCompleted, _ => DisableFlag());
        Listen(RewardedAdListener.OnAdVideoFailed, _ => DisableFlag());
    }
}
