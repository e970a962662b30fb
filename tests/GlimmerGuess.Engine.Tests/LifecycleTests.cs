/*
 * Pins the order in which components get their hooks, and what survives destruction, scene
 * changes, backgrounding, failing handlers and cloning. Probes write their hooks to the shared
 * trace, and AssertTrace empties it after a check, so an expected string holds only what happened
 * since the last one. Waking and enabling happen within Scene.Add, while Start waits for a Step.
 */
namespace GlimmerGuess.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void A_tree_wakes_and_enables_at_once_starts_later_and_only_once()
    {
        var node = Scene.Add(new Node("A") { new Probe("a", Trace), new Node("B") { new Probe("b", Trace) } });
        // Parents wake before their children but are enabled and started after them. Disabling and
        // destroying go from the parent down.
        AssertTrace("a.wake b.wake b.enable a.enable");
        Step();
        AssertTrace("b.start a.start");

        node.Active = false;
        node.Active = true;
        Step();
        AssertTrace("a.disable b.disable b.enable a.enable");

        node.Destroy();
        AssertTrace("a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void A_hook_may_destroy_the_tree_that_is_waking()
    {
        var node = new Node("A") { new Probe("a", Trace) };
        // The child is enabled before its parent, so its hook destroys the tree while the parent
        // is awake but not yet enabled. The parent therefore gets neither an enable nor a disable,
        // and nothing starts in the later step.
        node.Add(new Node("B") { new Probe("b", Trace) { WhenEnabled = node.Destroy } });

        Scene.Add(node);
        Step();

        AssertTrace("a.wake b.wake b.enable b.disable a.destroy b.destroy");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void A_destroyed_component_is_absent_but_its_fields_stay_readable()
    {
        var probe = Instances<Probe>.Current = AddProbe();
        probe.Count();

        probe.Node.Destroy();

        Assert.Null(Instances<Probe>.Current);
        Assert.Null(probe.Node.Find<Probe>());
        Assert.Null(Scene.Find("Probe"));
        Assert.Equal(1, probe.Clicks);
    }

    [Fact]
    public void The_newest_screen_is_the_instance_unless_it_may_show_only_once()
    {
        var panes = new[] { new Pane(), new Pane() };
        var toasts = new[] { new Toast(), new Toast() };
        // Both components of a kind register as they wake, in the order they are added. For Pane
        // the later one takes over; for Toast the first stays and the later one is destroyed.
        foreach (var component in panes.Concat<Component>(toasts))
        {
            Scene.Add(new Node("Screen") { component });
        }

        Assert.Same(panes[1], Instances<Pane>.Current);
        Assert.False(panes[0].IsDestroyed);
        Assert.Same(toasts[0], Instances<Toast>.Current);
        Assert.True(toasts[1].IsDestroyed);
    }

    [Fact]
    public void A_kept_node_outlives_its_scene_and_the_next_scene_waits_for_its_activation()
    {
        var (kept, lost) = (AddProbe(), AddProbe());
        kept.Node.KeepAcrossScenes();
        var load = Stage.Scenes.LoadAsync(() => new Node("Next"));
        load.AllowActivation = false;
        Run(0.1);
        // With activation withheld, progress stops at 0.9 and the old scene lives on. Once it is
        // allowed, a single step makes the change.
        Assert.Equal((0.9f, false), (load.Progress, lost.IsDestroyed));

        load.AllowActivation = true;
        Step();

        Assert.Equal(("Next", true, true), (Scene.Name, kept.IsRunning, lost.IsDestroyed));
    }

    [Fact]
    public void Overlapping_holds_pause_once_and_quitting_disables_nothing()
    {
        Scene.Add(new Probe("a", Trace));
        // Drops the wake and enable entries, so that the next check begins with the pause.
        Trace.Clear();

        Stage.EnterBackground();
        // Holds are counted: two entries give one pause, and the first leave resumes nothing as
        // one hold is left. Quitting then pauses before it quits, with no disable in the trace.
        Stage.EnterBackground();
        Stage.LeaveBackground();
        AssertTrace("a.pause");
        Stage.LeaveBackground();
        Stage.Quit();
        AssertTrace("a.resume a.pause a.quit");
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_others_still_run()
    {
        var news = new Notification();
        var probe = AddProbe();
        probe.Listen(news, () => throw new InvalidOperationException());
        probe.Listen(news, Note("heard"));
        probe.After(0, () => throw new InvalidOperationException());
        probe.After(0, Note("called"));

        news.Raise();
        Step();
        // A disabled component no longer hears the notification. Had it done so, the trace would
        // hold a second "heard" and there would be a third failure.
        probe.Enabled = false;
        news.Raise();

        AssertTrace("heard called");
        Assert.Equal(2, Failures.Count);
        // Dispose asserts that this list is empty, so the two expected failures must be taken out.
        Failures.Clear();
    }

    [Fact]
    public void Two_stages_share_no_static_state()
    {
        var (score, news) = (new PerGame<int>(0), new Notification());
        score.Value = 5;
        news.Subscribe(Note("first"));

        // Creating a stage makes it the current one. The score then reads as its starting 0 and
        // the raised notification finds no handler, until the first stage is made current again.
        using var other = new Stage(new StageOptions());
        news.Raise();
        Assert.Equal(0, score.Value);
        Stage.MakeCurrent();

        Assert.Equal(5, score.Value);
        AssertTrace("");
    }

    [Fact]
    public void A_clone_links_and_reports_to_its_own_parts()
    {
        var probe = new Probe("a", []);
        // The button calls a method of this very probe, and the link below points at this row's
        // key. A clone that copied those references as they are would count its clicks on the
        // original.
        var original = Scene.Add(new Node("Row") { probe, new Node("Key") { new Button(probe.Count), new Text("A", Plain) } });
        probe.Link = original.Get("Key");
        PixelAt(0, 0);

        var copy = Scene.Add(original.Clone());
        copy.Get<Text>("Key").Value = "B";
        // The copy was added later and lies on top, so it takes the click.
        Click(200, 200);
        PixelAt(0, 0);

        Assert.Same(copy.Get("Key"), copy.Get<Probe>().Link);
        Assert.Equal((0, 1, "A"), (probe.Clicks, copy.Get<Probe>().Clicks, original.Get<Text>("Key").Value));
    }

    private sealed class Pane : Component
    {
        protected override void Awake() => Instances<Pane>.Register(this);
    }

    [ShownOnce]
    private sealed class Toast : Component
    {
        protected override void Awake() => Instances<Toast>.Register(this);
    }
}
