/*
 * Pins down the frame and the order in which routines, delayed calls and inbox posts run on a
 * stage that the tests step by hand. Tests queue work that adds words to Trace, move time on with
 * Step or Run, and let AssertTrace compare the words gathered since the previous check.
 */
namespace GlimmerGuess.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void A_routine_runs_at_once_and_every_wait_lasts_a_frame()
    {
        AddProbe().Run(Steps());

        // The first check comes before any Step, so "begun" shows that Run enters the routine at
        // once. Later pairs such as "seconds inner" show that a nested routine starts, and its
        // parent resumes, without losing a frame.
        foreach (var expected in new[] { "begun", "seconds inner", "condition outer", "end", "" })
        {
            AssertTrace(expected);
            Step();
        }

        IEnumerator<Wait> Steps()
        {
            Trace.Add("begun");
            yield return Wait.Seconds(0);
            Trace.Add("seconds");
            yield return Wait.For(Inner());
            Trace.Add("outer");
            yield return Wait.FrameEnd;
            Trace.Add("end");
        }

        IEnumerator<Wait> Inner()
        {
            Trace.Add("inner");
            yield return Wait.Until(() => true);
            Trace.Add("condition");
        }
    }

    [Fact]
    public void Hiding_stops_routines_for_good_while_calls_go_on_until_the_node_dies()
    {
        var probe = AddProbe();
        probe.Run(Later(Wait.Seconds(0.5f), "routine"));
        // Ticks fall at 0.25, 1.25 and 2.25 seconds, the first while the node is hidden; those due
        // after Destroy never come.
        probe.Every(1, Note("tick"), firstAfter: 0.25f);

        probe.Node.Active = false;
        Run(0.3);
        probe.Node.Active = true;
        Run(2);
        probe.Node.Destroy();
        Run(2);

        AssertTrace("tick tick tick");
    }

    [Fact]
    public void Calls_run_by_due_time_and_can_be_cancelled_singly_or_by_owner()
    {
        var (probe, other) = (AddProbe(), AddProbe());
        probe.After(0.012f, Note("second"));
        probe.After(0.011f, Note("first"));
        probe.After(0, Note("handle")).Cancel();
        probe.After(0, probe.Count);
        // This method group makes a new delegate, so the call is found by equality and not by
        // reference.
        probe.Cancel(probe.Count);
        other.After(0, Note("owner"));
        other.CancelCalls();

        Step();

        AssertTrace("first second");
        Assert.Equal(0, probe.Clicks);
    }

    [Fact]
    public void A_call_never_runs_in_the_frame_that_asked_for_it()
    {
        var probe = AddProbe();
        Stage.Inbox.Post(() => probe.After(0, Note("call")));

        Step();
        AssertTrace("");
        Step();
        AssertTrace("call");
    }

    [Theory]
    [InlineData(1, false, "game real")]
    [InlineData(0, false, "real")]
    [InlineData(1, true, "real")]
    public void Game_time_is_scaled_and_stands_still_in_the_background(float scale, bool isInBackground, string expected)
    {
        var probe = AddProbe();
        probe.Run(Later(Wait.Seconds(0.7f), "game"));
        probe.Run(Later(Wait.RealSeconds(0.7f), "real"));
        Time.Scale = scale;
        if (isInBackground)
        {
            Stage.EnterBackground();
        }

        // Stopping one frame short of 0.7 proves that neither wait ends early.
        Run(0.7 - FrameSeconds);
        AssertTrace("");
        Step();
        AssertTrace(expected);
    }

    [Fact]
    public void Answers_arrive_later_and_in_order()
    {
        Stage.Inbox.Post(Note("late"), 0.5);
        // The inner post is made while the inbox is being emptied, so it waits for a later frame.
        Stage.Inbox.Post(() => Stage.Inbox.Post(Note("nested")));
        Stage.Inbox.Post(Note("one"));
        Stage.Inbox.Post(Note("two"));

        AssertTrace("");
        Step();
        AssertTrace("one two");
        Run(0.5);
        AssertTrace("nested late");
    }

    private IEnumerator<Wait> Later(Wait wait, string word)
    {
        yield return wait;
        Trace.Add(word);
    }
}
