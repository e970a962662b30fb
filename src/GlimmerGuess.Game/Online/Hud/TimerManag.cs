/*
 * Counts a round down in one-second steps and reports to MatchRounds when the time is up. OnEnable
 * resets the clock and starts Count, which after a second aligns the end with the opponent's and
 * then ticks until less than a second is left. The time left is always worked out anew from
 * endTime, so late ticks do not add up to a drift. StopTimer ends the routine before it can
 * report.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The round's clock. It runs on real time, and is shortened so that it ends together with the opponent's.</summary>
public sealed class TimerManag : Component
{
    private const float SpeechCutOff = 6;

    private int TotalTime;
    private double endTime;

    public static TimerManag? Instance => MatchRounds.Instance?.Hud.MultiPlayerTimer;

    /// <summary>Seconds left.</summary>
    public float timeDifference { get; private set; }

    /// <summary>Whether running out is still to be reported; cleared once the round is decided otherwise.</summary>
    public bool TimeUPCalledFlag { get; set; } = true;

    private MatchRounds Rounds => field ??= Node.FindAbove<MatchRounds>()!;

    private Image WatchBg => field ??= Get<Image>("Ring");

    public void StopTimer() => StopRoutines();

    protected override void OnEnable()
    {
        timeDifference = TotalTime = RemoteConfig.Values.multiplayer_GamePlayTime;
        endTime = Time.Real + TotalTime;
        TimeUPCalledFlag = true;
        Node.KillTweens();
        ShowShare(1);
        ShowTime();
        Run(Count());
    }

    private IEnumerator<Wait> Count()
    {
        yield return Constants.mOneSecond;
        Rounds.wordStartTime = OnlineMatch.Seconds;
        AlignWithOpponent();
        while (timeDifference >= 1)
        {
            // The round may not be ready yet. Ticks wait for it, but endTime stands still, so the
            // wait uses up round time.
            while (!Rounds.MultiplayerGameRedy)
            {
                yield return Wait.Frame;
            }

            Tick();
            yield return Constants.mOneSecond;
        }

        // Zero means "no stamp" to AlignWithOpponent, so this round's stamp cannot shorten a later
        // clock.
        GameController.Instance.PhotonTimeSpeedMode = timeDifference = 0;
        if (TimeUPCalledFlag)
        {
            onTimeUPCalled();
        }
    }

    private void AlignWithOpponent()
    {
        var hub = GameController.Instance;
        var now = (float)OnlineMatch.Rooms.SharedClock;
        if (OnlineMatch.IsAgainstPlayer && hub is { PhotonTimeSpeedMode: > 0, otherPlayer.IsInactive: false })
        {
            // With a stamp of 100 and a shared clock at 103, this clock ends 3 seconds sooner. A
            // stamp from the future changes nothing.
            endTime -= Math.Max(now - hub.PhotonTimeSpeedMode, 0);
        }

        hub.SendSpeedModeTimer(now);
    }

    private void Tick()
    {
        timeDifference = (float)(endTime - Time.Real);
        ShowTime();
        // Below one second no further tick follows, so the ring is sent to empty during the last
        // wait.
        Node.Animate(WatchBg.FillAmount, timeDifference < 1 ? 0 : timeDifference / TotalTime, 1, ShowShare, Ease.Linear);
        if (timeDifference <= SpeechCutOff)
        {
            Rounds.DisableSpeech();
            Get("Number").PunchScale(0.25f, 0.3f, vibrato: 4);
        }
    }

    private void ShowTime()
    {
        Get<Text>("Number").Value = ClockText.Minutes(timeDifference);
        WatchBg.Color = (timeDifference <= SpeechCutOff ? Tone.Red : Tone.Green).Light;
    }

    /// <summary>
    /// The pin follows the end of the ring: a full share gives -270 degrees, which is the top, and
    /// half gives -90, the bottom.
    /// </summary>
    private void ShowShare(float share) => (WatchBg.FillAmount, Get("RedPin").Rotation) = (share, 90 - (share * 360));

    private void onTimeUPCalled()
    {
        Sounds.Named("time_up").Play();
        // For a computer opponent its miss is reported here too, before the player's own.
        if (Constants.isAIPlayer)
        {
            Rounds.MultiplayerManage(isMePlayer: false, OnlineMatch.RoundIndex, isGotIT: false, isTimeUP: true);
        }

        Rounds.MultiplayerManage(isMePlayer: true, OnlineMatch.RoundIndex, isGotIT: false, isTimeUP: true);
    }
}
