namespace GlimmerGuess.Game.Play;

/// <summary>What the countdown means for an expert level: its clock, its last seconds, its time-outs and added time.</summary>
public sealed class LevelCountdown() : LevelVideo(AdPlacement.FreeExtraTimeGamePlay)
{
    private const int RescuesInLevel = 2;
    private const float SecondsToSpeak = 6;

    private static TimerController Timer => TimerController.Instance;

    private static int RescueSeconds => RemoteConfig.Values.rescue_time_seconds;

    /// <summary>The ten-second alerts of this level so far; only the first offers a video.</summary>
    public int extraTimerCall { get; private set; }

    /// <summary>The rescue screens opened in this level.</summary>
    public int rescueCall { get; private set; }

    /// <summary>The time ran out, and the level waits for its rescue or its end.</summary>
    public bool isRescueCalled { get; private set; }

    private TimerWatch Watch => View.ExpertModeTimer;

    /// <summary>Counts a rescue screen as it opens, and answers which one it is.</summary>
    public int CountRescue() => ++rescueCall;

    public void CallRescue() => isRescueCalled = true;

    /// <summary>The wait for a rescue is over: the level goes on, or it is skipped or cleared.</summary>
    public void EndRescue() => isRescueCalled = false;

    public void SetTimerOfCurrentLevel()
    {
        var config = RemoteConfig.Values;
        extraTimerCall = rescueCall = 0;
        Timer.ResetAllData();
        Timer.CurrentTimerFor = TimerFor.withTimerMode;
        Timer.RemainingTime = PlayMode.IsExpert ? config.GamePlay_ExpertMode_Timer
            : PlayMode.IsClassic ? config.GamePlay_GiftBar_Duration
            : 0;
        Timer.RemainingTime += Constants.isRetryTimeAdd ? RescueSeconds : 0;
        Constants.isRetryTimeAdd = false;
        Watch.Node.Active = PlayMode.IsExpert;
        Wind();
    }

    public void ResetTimer()
    {
        Halt();
        View.RescueTimerAnim.Active = Watch.Node.Active = false;
        Watch.ResetClock();
        extraTimerCall = rescueCall = 0;
        Timer.ResetAllData();
        Level.Speech.SpeakPowerInteractable(true);
    }

    public void OnStarted()
    {
        Watch.SetRunning(true);
        if (PlayMode.IsExpert && Timer.RemainingTime <= TimerController.AlertSeconds)
        {
            Watch.PlayTikSound();
        }
    }

    public void OnStopped()
    {
        Watch.SetRunning(false);
        Watch.StopTikSound();
    }

    public void OnTick(float secondsLeft)
    {
        if (PlayMode.IsExpert && secondsLeft < SecondsToSpeak)
        {
            Level.Speech.SpeakPowerInteractable(false);
        }

        if (secondsLeft <= 0)
        {
            OnTimeCompletes();
        }
        else if (PlayMode.IsExpert && secondsLeft == TimerController.AlertSeconds)
        {
            SetAlertOfRemaining10Seconds();
        }
    }

    /// <summary>A running speech attempt may still solve the level; if it fails, it calls this again.</summary>
    public void OnTimeCompletes()
    {
        if (!PlayMode.IsExpert || Level.isLevelCompleted)
        {
            return;
        }

        Watch.StopTikSound();
        Constants.isGamePause = true;
        CallRescue();
        Level.BoardInput.Close();
        if (Level.Speech.isSpeakPowerInUse)
        {
            return;
        }

        // So may the combo, which a video has paid for.
        if (Level.isRewardedDeletePower)
        {
            Reschedule(0.5f, OnTimeCompletes);
            return;
        }

        Interrupt();
        DropPressedPowers();
        if (rescueCall < RescuesInLevel)
        {
            TournamentController.Instance?.ScoreToloose = Board.Slots.Count(slot => slot.IsRight);
            DynamicDifficulty.MarkRescued();
            Screens.Open<RescueTimePopup>();
        }
        else
        {
            Screens.Open<LevelFailedPopup>();
        }
    }

    public void OnExtraTimeVideoButtonPressed()
    {
        if (TryPress(() => Constants.isGamePause |= Offer()))
        {
            Interrupt();
        }
    }

    /// <summary>Flies the won seconds into the clock. The countdown rests meanwhile, so it cannot run out under them.</summary>
    public void OnAddMoreTimeToTimer()
    {
        Timer.StopTimer();
        Constants.isGamePause = true;
        Run(FlyTimeIn(View.RescueTimerAnim));
    }

    public void OnRescuedTimer()
    {
        Timer.RemainingTime += RescueSeconds;
        Level.Speech.SpeakPowerInteractable(!Level.isSpeakPowerDisable);
        EndRescue();
        Level.HandBackBoard();
        Wind();
    }

    public void OnResumeTimer()
    {
        Constants.isGamePause = false;
        EndRescue();
        Level.HandBackBoard();
        Timer.StartTimer();
    }

    protected internal override void OnBoardCleared() => ResetTimer();

    protected override void OnWatched()
    {
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent(PlayMode.IsExpert ? "gameplay_timer" : "gameplay_gift");
        After(0.35f, OnAddMoreTimeToTimer);
    }

    protected override void OnFailed() => OnResumeTimer();

    protected override void OnDisable()
    {
        Timer.ResetAllData();
        Constants.isGamePause = false;
    }

    private void Wind()
    {
        if (PlayMode.IsExpert)
        {
            Watch.colorChangeStatus(isFromStart: true);
            Watch.ResetAndStart(Timer.RemainingTime);
        }

        Constants.isGamePause = false;
        Timer.ShowTime(isStartTimer: true);
    }

    private void SetAlertOfRemaining10Seconds()
    {
        if (extraTimerCall++ == 0 && VideoOffer.IsSwitchedOn && VideoOffer.IsReady)
        {
            Watch.ShowAlertVideo(RescueSeconds);
        }

        Watch.colorChangeStatus(isFromStart: false);
        Watch.PlayTikSound();
    }

    private void Interrupt()
    {
        Level.DeselectSwapPower();
        Level.DisableZoomedPicture();
    }

    /// <summary>A power that was pressed in the last moment must not solve the level under the rescue screen.</summary>
    private void DropPressedPowers()
    {
        Level.Reveal.CancelCalls();
        Level.Delete.CancelCalls();
    }

    private IEnumerator<Wait> FlyTimeIn(Node bonus)
    {
        const float FlightSeconds = 0.67f;
        bonus.KillTweens();
        (bonus.Position, bonus.Scale, bonus.Active) = (Vector2.Zero, 0, true);
        bonus.Get<Text>("Seconds").Value = $"+{RescueSeconds}";
        bonus.ScaleTo(1, 0.3f, Ease.OutBack);
        Sounds.Reward.Play();
        yield return Wait.Seconds(0.7f);
        bonus.FlyTo(Watch.Centre, FlightSeconds);
        bonus.ScaleTo(0.35f, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        bonus.Active = false;
        OnRescuedTimer();
    }
}
