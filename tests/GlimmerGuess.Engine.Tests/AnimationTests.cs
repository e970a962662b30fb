/*
 * Plays tweens and clips on a test stage, moves time on with Run, and compares the nodes with
 * values worked out by hand. Callbacks leave words in a shared trace, which shows their order and
 * that none came twice or unasked.
 */
namespace GlimmerGuess.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_once_even_while_hidden()
    {
        var node = Scene.Add(new Node("A"));
        node.MoveXTo(100, 1, Ease.Linear).Delay(0.5f).OnStart(Note("start")).Then(Note("done"));
        node.Position = new(50, 0);

        Run(1);
        // After 1 s, 0.5 s of delay and half of the move have passed: 50 + (100 - 50) / 2 = 75.
        // The 50 was set after the tween was made, so the start is read only when the delay ends.
        Assert.Equal(75, node.Position.X, 0.1f);
        node.Active = false;
        Run(1);

        Assert.Equal(100, node.Position.X);
        AssertTrace("start done");
    }

    [Fact]
    public void Tags_pause_and_kill_and_a_destroyed_node_calls_nothing_back()
    {
        var (held, doomed) = (Scene.Add(new Node("A")), Scene.Add(new Node("B")));
        held.FadeTo(0, 1, Ease.Linear).Tagged("fade").Then(Note("killed"));
        doomed.FadeTo(0, 1).Then(Note("destroyed"));

        Tweens.Pause("fade");
        Run(0.5);
        doomed.Destroy();
        Tweens.Resume("fade");
        Run(0.25);
        Tweens.Kill("fade");
        Run(1);

        // Only the 0.25 s between Resume and Kill count for the held node, so its opacity is 1 -
        // 0.25. Neither Kill nor Destroy may call Then.
        Assert.Equal(0.75f, held.Opacity, 0.01f);
        AssertTrace("");
    }

    [Fact]
    public void Punches_and_even_yoyos_end_where_they_began_and_a_speed_sets_the_time()
    {
        var node = Scene.Add(new Node("A", Place.Sized(10, 10)));
        node.PunchScale(0.3f, 0.5f);
        node.RotateTo(90, 0.25f).Loop(2, yoyo: true);
        node.FlyAtSpeed(new(280, 200), speed: 2, Ease.Linear);

        Run(0.5);

        // The loop count includes the way back: two turns of 0.25 s end at 0 after 0.5 s.
        Assert.Equal((1, 0), (node.Scale, node.Rotation));
        // The flight is still 40 short of its target, as its time comes from the speed and not
        // from a given duration.
        AssertNear(new(240, 200), node.WorldPosition);
    }

    [Fact]
    public void A_triggered_clip_raises_each_event_once_and_hands_over()
    {
        var open = new AnimationClip(0.5f, (node, t) => node.Scale = t)
        {
            Next = "idle",
            Events = [(0, _ => Trace.Add("first")), (0.5f, _ => Trace.Add("last"))],
        };
        var animator = Scene.Add(new Animator { ["open"] = open, ["idle"] = new(1, (node, _) => node.Rotation = 7) { Loops = true } });

        animator.SetTrigger("open");
        Run(3);

        AssertTrace("first last");
        // The open clip lasts 0.5 s yet leaves the scale at 1, so t is the share played and
        // reaches its end before idle takes over. Idle loops, so the animator is still playing
        // after 3 s.
        Assert.Equal((1, 7, true), (Scene.Scale, Scene.Rotation, animator.IsPlaying));
    }
}
