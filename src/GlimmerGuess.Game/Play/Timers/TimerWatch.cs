/*
 * Drives the dial, the time text, the ticking sound and the extra-time button of the expert clock.
 * The text follows TimerUpdateEvent, while the dial runs on a tween of its own, so pausing the
 * countdown needs SetRunning(false) as well. The parts are looked up by node name, as TimerLayout
 * builds them.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The clock of an expert level.</summary>
public sealed class TimerWatch : Component
{
    private const float TwelveOClock = 90;

    private static readonly Shape PurpleTimerBG = Skins.Tag(Tone.Purple);
    private static readonly Shape RedTimerBG = Skins.Tag(Tone.Red);

    private Tween? sweep;

    public static TimerWatch? instance => Instances<TimerWatch>.Current;

    public Node Centre => Get("timercenter");

    private Node TimeText => Get("timer_text");

    private AudioSource Ticking => Get<AudioSource>();

    public void ResetClock()
    {
        // The old sweep must end before the full dial is drawn, or its next step would draw over
        // it.
        sweep?.Kill();
        Draw(1);
    }

    /// <summary>Empties the dial over the given time.</summary>
    public void ResetAndStart(float time)
    {
        ResetClock();
        sweep = Node.Animate(1, 0, time, Draw, Ease.Linear);
    }

    public void SetRunning(bool runs) => sweep?.IsPaused = !runs;

    /// <summary>Gives the clock its calm look of the start, or the red and pulsing one of the last seconds.</summary>
    public void colorChangeStatus(bool isFromStart)
    {
        Get<Image>("BG").Sprite = isFromStart ? PurpleTimerBG : RedTimerBG;
        TimeText.KillTweens();
        // The pulse can be cut off at a size between 1 and 1.1, so the text is set back before it
        // rests or pulses anew.
        TimeText.Scale = 1;
        if (isFromStart)
        {
            DisbaleAlertVideo();
            StopTikSound();
        }
        else
        {
            TimeText.ScaleTo(1.1f, 0.5f, Ease.Linear).Delay(0.5f).Loop(yoyo: true);
        }
    }

    public void ShowAlertVideo(int seconds)
    {
        Get<Text>("alertShowVideo/Face/Label").Value = $"+{seconds}";
        Get("alertShowVideo").Active = true;
    }

    public void DisbaleAlertVideo() => Get("alertShowVideo").Active = false;

    public void PlayTikSound()
    {
        // Calls repeated while the sound plays do nothing, so the loop isn't started over.
        if (AudioManager.SoundStatus && !Ticking.IsPlaying)
        {
            Ticking.audio_play(LevelSounds.Tick);
        }
    }

    public void StopTikSound() => Ticking.Stop();

    protected override void Awake() => Instances<TimerWatch>.Register(this);

    protected override void OnEnable() => Listen(TimerController.TimerUpdateEvent, time => TimeText.Get<Text>().Value = time);

    private void Draw(float share)
    {
        Get<Image>("maskImage").FillAmount = share;
        // A full dial (1) points the arrow at 90 degrees, straight up. At 0.75 it stands at 90 -
        // 90 = 0, a quarter turn on, and at 0 it has come round to -270, which is up again.
        Get("Arrow").Rotation = TwelveOClock - (360 * (1 - share));
    }
}
