namespace GlimmerGuess.Game.Play;

/// <summary>A clock that ticks once a second while the level screen is on top.</summary>
public abstract class LevelClock<T> : Component
    where T : LevelClock<T>
{
    public static T Instance => Instances<T>.Required;

    protected override void Awake() => Instances<T>.Claim((T)this);

    private const float SettleSeconds = 0.5f;

    protected static bool IsLevelInPlay => Gameplay.Instance is { isLevelCompleted: false };

    /// <summary>Whether screens that come and go start and stop this clock.</summary>
    protected abstract bool FollowsScreens { get; }

    /// <summary>Ticks at once, so every start costs a second.</summary>
    public virtual void StartTimer()
    {
        if (Gameplay.IsOnTop && IsLevelInPlay)
        {
            Cancel(Tick);
            Every(1, Tick, firstAfter: 0);
        }
    }

    public virtual void StopTimer() => Cancel(Tick);

    protected abstract void Tick();

    protected override void OnEnable() => Listen(StackManager.OnScreenStatusChangedEvent, OnScreenChanged);

    /// <summary>A burst of changes is judged once, when it is over.</summary>
    private void OnScreenChanged(bool isSpawn, string screenName)
    {
        if (IsLevelInPlay && FollowsScreens)
        {
            Reschedule(SettleSeconds, FollowTopScreen);
        }
    }

    private void FollowTopScreen()
    {
        var isUnderSwapTip = Screens.Top == HelpTipsPopup.ScreenName && Gameplay.Instance is { isSwapPowerInUse: true };
        if (Gameplay.IsOnTop && FollowsScreens)
        {
            StartTimer();
        }
        else if (!isUnderSwapTip)
        {
            StopTimer();
        }
    }
}
