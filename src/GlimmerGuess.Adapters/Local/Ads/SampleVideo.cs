/*
 * Runs a five-second countdown on an ad screen. Each Update adds real time, moves the progress bar
 * and, when the whole second changes, rewrites the status text. The reward comes as the count
 * reaches 0, and the screen is closed 0.7 seconds later.
 */
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Engine.Timing;
using GlimmerGuess.Engine.Widgets;
using GlimmerGuess.Game.Shell;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Counts a sample video down, gives its reward and then closes it.</summary>
public sealed class SampleVideo(SampleAdScreen screen, Action onReward) : Component, IUpdatable
{
    public const float Seconds = 5;

    private const float LingerSeconds = 0.7f;

    private float played;

    private Slider Progress => field ??= Get<Slider>("Progress");

    private Text Status => field ??= Get<Text>("Status");

    public void Update()
    {
        // Counted in frames, so that a minimised window earns nothing.
        var before = SecondsLeft();
        played += Time.RealDelta;
        Progress.Value = Math.Min(played / Seconds, 1);
        // The count enters 0 on one frame and stays there, so the reward is given once. A frame
        // that takes played from 3.9 to 4.1 changes the count from 2 to 1.
        if (SecondsLeft() != before)
        {
            ShowStatus();
            if (SecondsLeft() == 0)
            {
                onReward();
            }
        }

        if (played >= Seconds + LingerSeconds)
        {
            screen.Close();
        }
    }

    protected override void OnEnable() => ShowStatus();

    private int SecondsLeft() => Math.Max(0, (int)MathF.Ceiling(Seconds - played));

    private void ShowStatus() => Status.setFormattedTextWithID(
        SecondsLeft() > 0 ? "txtSampleVideoCountdown" : "txtSampleVideoRewarded", TextFormation.Of(SecondsLeft()));
}
