/*
 * Checks small node components one at a time, each on nodes added to a game at the menu. Most
 * tests let game time pass with Wait, hide or show the nodes by setting Active, and then read what
 * the component did to its node. One test uses reflection instead, to hold the subclasses of
 * TimedAction to a shared rule. The waits are chosen around the delays, so changing a delay means
 * working out the waits again.
 */
using System.Reflection;

namespace GlimmerGuess.Game.Tests.Shell;

public sealed class SmallComponentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timed_removal_is_called_off_when_its_node_is_hidden_first()
    {
        var hiddenEarly = game.Add(new Node("HiddenEarly") { new AutoDestroy() });
        var left = game.Add(new Node("Left") { new AutoDestroy() });
        var deactivated = game.Add(new Node("Deactivated") { new AutoDestroy { doDestroyObject = false } });
        // HiddenEarly is shown for 0.2 s, hidden for 0.5 s and shown for 0.2 s, while the other
        // two run for the whole 0.9 s. That is long enough for them to act, so a removal still
        // pending on HiddenEarly would show.
        game.Wait(0.2);
        hiddenEarly.Active = false;
        game.Wait(0.5);
        hiddenEarly.Active = true;
        game.Wait(0.2);

        Assert.Equal((false, true, false), (hiddenEarly.IsDestroyed, left.IsDestroyed, deactivated.IsDestroyed));
        Assert.False(deactivated.Active);
    }

    [Fact]
    public void Timed_components_count_from_their_own_start_and_forget_the_act_when_hidden_first()
    {
        // Shown for 0.3 s, hidden for 1 s, shown again for 1 s: each delay is 0.5 s.
        var animated = new Node("Animated") { new Animator(), new animationTime(0.5f) };
        var nodes = new[]
        {
            new Node("Deleted") { new DeleteObject(0.5f) },
            new Node("Disabled") { new DisableObject(0.5f) },
            animated,
            new Node("Turning") { new rotaion_Z(10, 0.5f) },
        }.Select(game.Add).ToArray();
        // Switched off by hand once the node is in the game, so that Enabled reads true at the end
        // only if something switched it on again.
        animated.Get<Animator>().Enabled = false;
        game.Wait(0.3);
        Array.ForEach(nodes, node => node.Active = false);
        game.Wait(1);
        Array.ForEach(nodes, node => node.Active = true);
        // Turning ends at 20, two steps of 10 at 0.5 s and 1.0 s of this showing. Steps taken
        // during the hidden second would have added more, and the extra 0.1 s keeps the check
        // clear of the second step.
        game.Wait(1.1);

        // The first frame is past, so removal and animation stay off; a showing counts again, and turning goes on.
        Assert.Equal(
            (false, false, false, 20f),
            (nodes[0].IsDestroyed, nodes[1].Active, animated.Get<Animator>().Enabled, nodes[3].Rotation));
    }

    [Fact]
    public void Every_timed_action_leaves_scheduling_and_calling_off_to_its_base()
    {
        string[] hooks = ["OnEnable", "Start", "OnDisable"];
        // GetMethod also returns inherited protected methods, so DeclaringType is compared to keep
        // those that a subclass declares itself. A subclass with its own Start would be listed as
        // its name followed by .Start, which the failure message then shows.
        var own = typeof(TimedAction).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TimedAction)))
            .SelectMany(type => hooks.Where(hook => type.GetMethod(hook, BindingFlags.NonPublic | BindingFlags.Instance)?.DeclaringType == type)
                .Select(hook => $"{type.Name}.{hook}"))
            .ToList();

        Assert.Empty(own);
    }

    [Fact]
    public void Switching_an_animator_on_later_outlasts_a_hiding_and_is_at_once_without_a_delay()
    {
        // Why it is no timed action: a hiding in between does not call it off.
        var later = new Animator { Enabled = false };
        var node = game.Add(new Node("Later") { later, new EnableComponent(later, 0.5f) });
        game.Wait(0.2);
        node.Active = false;
        game.Wait(0.5);
        // By now 0.7 s have passed, more than the delay of 0.5 s, and the node is still hidden.
        Assert.True(later.Enabled);

        var atOnce = new Animator { Enabled = false };
        game.Add(new Node("AtOnce") { atOnce, new EnableComponent(atOnce, 0) });
        // No frame is run between adding the node and this check, so a delay of 0 has to act
        // during the adding itself.
        Assert.True(atOnce.Enabled);
    }

    [Fact]
    public void Particles_are_sized_by_the_orientation_and_the_screen()
    {
        // Neighbouring rows sit on both sides of a step: 800 by 1200 is exactly 2:3 and gives
        // 1.15, while 801 by 1200 is a little wider and gives 0.85.
        foreach (var (width, height, isDelete, size) in new[]
        {
            (800, 1200, false, 1.15f), (801, 1200, false, 0.85f), (800, 1200, true, 1.1f), (801, 1200, true, 0.85f),
            (1200, 800, false, 1.8f), (1200, 801, true, 1.3f),
        })
        {
            // The resize comes before the node is added, as the component sizes a new emitter for
            // the screen it finds.
            game.Resize(width, height).Wait(0.3);
            var emitter = new ParticleEmitter(new(new Shape(Palette.White)));
            game.Add(new Node("Sparks") { emitter, new ParticleSizeAdjustment(isDelete) });
            Assert.True(size == emitter.StartSize, $"{emitter.StartSize} at {width}x{height}, delete {isDelete}");
        }
    }

    [Theory]
    [InlineData(10, 4, true)]
    [InlineData(10, 10, true)] // it takes a strictly larger movement across its axis to hand the drag on
    [InlineData(4, 10, false)]
    public void A_strip_in_a_list_hands_on_the_drags_across_its_axis(float across, float along, bool keeps)
    {
        var strip = game.Add(new ScrollHandler(Axes.Horizontal));
        // The first number is the movement in x, the strip's own axis, and the second is y. So
        // (10, 4) and the tie (10, 10) are kept, (4, 10) goes to the parent, and routeToParent is
        // the opposite of the returned value.
        Assert.Equal(keeps, strip.BeginDrag(new Drag(Vector2.Zero, new(across, along), new(across, along))));
        Assert.Equal(!keeps, strip.routeToParent);
    }
}
