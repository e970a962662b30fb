using GlimmerGuess.Dev.Soak;

namespace GlimmerGuess.Journeys;

public sealed class SoakTests
{
    /// <summary>
    /// Each silent press shuts the gate for a while. A player waits for it and gets out, so this is no dead end, though tries
    /// that come faster than the gate reopens would always find the way out shut.
    /// </summary>
    [Fact]
    public void Presses_that_shut_the_gate_do_not_hide_the_way_out()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { [RemoveAds.Key] = 1 } });
        var cover = new Node("Cover") { new InputBlocker() }.OnLayer(50);
        cover.Add(new Node("Silent", Place.Center(0, 200, 200, 100)) { new Button(() => InputController.TryPress(PressSound.None)) });
        cover.Add(new Node("Leave", Place.Center(0, -200, 200, 100))
        {
            new Button(() =>
            {
                if (InputController.TryPress(PressSound.None))
                {
                    cover.Destroy();
                }
            }),
        });
        game.Add(cover);
        var watch = new DeadEndWatch(game);

        watch.Check();
        game.Wait(31);
        watch.Check();

        Assert.True(cover.IsDestroyed);
    }

    /// <summary>As after a lost connection in a match: nothing answers, until a countdown of about a minute ends by itself.</summary>
    [Fact]
    public void A_wait_that_ends_by_itself_within_the_minute_is_no_dead_end()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { [RemoveAds.Key] = 1 } });
        var cover = game.Add(new Node("Cover") { new InputBlocker() }.OnLayer(50));
        game.Stage.Input.BackCatchers.Add(() => { });
        var watch = new DeadEndWatch(game);
        var over = game.Stage.Clock.Real + 30 + 60;
        game.Stepped += _ =>
        {
            if (!cover.IsDestroyed && game.Stage.Clock.Real >= over)
            {
                cover.Destroy();
                Screens.Open<SettingsPopup>();
            }
        };

        watch.Check();
        game.Wait(31);
        watch.Check();

        Assert.Equal(SettingsPopup.ScreenName, game.Top);
    }
}
