/*
 * Checks how the screen, the canvas and single nodes answer a change of window shape.
 * OrientationTests starts each test at the menu; most of them resize the window, wait for the
 * change to be taken up and read the result. The second class begins before the terms are
 * accepted, when the orientation is still held.
 */
namespace GlimmerGuess.Game.Tests.Shell;

public sealed class OrientationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_held_screen_is_letterboxed_and_only_a_forced_unlock_ends_a_hard_lock()
    {
        // The turn must be refused under the hard lock: a portrait screen in a window 720 high is
        // 720 * 9 / 16 = 405 wide.
        OrientationDetector.Instance.LockOrientation(doHardLock: true);
        InputController.Instance.DisableInputForDelay(0.2f);
        game.Resize(1280, 720).Wait(1);
        Assert.False(OrientationDetector.IsLandscape);
        Assert.Equal(new Vector2(405, 720), Screen.Size);

        // No new resize follows; the unlock alone has to bring in the shape the window already
        // has.
        OrientationDetector.Instance.UnlockOrientation(doForceUnlock: true);
        game.Wait(0.3);
        Assert.True(OrientationDetector.IsLandscape);
        Assert.Equal(new Vector2(1280, 720), Screen.Size);
    }

    [Fact]
    public void The_canvas_keeps_room_for_the_board_through_every_change_of_shape()
    {
        foreach (var (width, height) in new[] { (540, 1170), (768, 1024), (400, 1200), (540, 960) })
        {
            game.Resize(width, height).Wait(0.3);
            var canvas = StackManager.Instance.UICanvas.Size;
            Assert.True(canvas is { X: > 638, Y: > 1135 }, $"{canvas} in a window of {width}x{height}");
        }
    }

    [Fact]
    public void Appliers_follow_the_turn()
    {
        var pivoted = game.Add(new Node("A") { new UIPivotHandler(AnchorPreset.LeftStretch, AnchorPreset.BottomRight) });
        var stretched = game.Add(new Node("B") { new UIPopup { PortraitScale = new(0.5f), doEnableStretch = true } });
        // Stored before the node is added, so that the RemoveAds position is the one that applies,
        // (3, 4) once the window is wide.
        game.Set("removeAds", 1);
        var moved = game.Add(
            new Node("C") { new UIPopup_Position { doUpdatePosition_RemoveAds = true, LandscapePosition_RemoveAds = new(3, 4) } });
        Assert.Equal((new Vector2(0, 1), new Vector2(0, 0.5f)), (pivoted.AnchorMax, pivoted.Pivot));
        Assert.Equal(new Vector2(480, 270), stretched.OffsetMax);

        game.Resize(1280, 720).Wait(0.3);
        Assert.Equal((Vector2.UnitX, Vector2.UnitX), (pivoted.AnchorMin, pivoted.Pivot));
        Assert.Equal(Vector2.Zero, stretched.OffsetMax);
        Assert.Equal(new Vector2(3, 4), moved.Position);
    }

    [Fact]
    public void The_long_entrance_holds_the_gate_until_its_last_part_is_in()
    {
        // One node fills the three roles this test does not look at.
        Node panel = new("Panel"), late = new Node("Late").Scaled(0), top = new Node("Top").Hidden(), other = new("Other");
        var entrance = new PopUpTrasitionAnim
        {
            MainContent = panel,
            Content = other,
            KeyPanel = other,
            WhiteImageToStretch = other,
            TopContentAnim = top,
            ScaleBendList = [late],
        };
        game.Add(new Node("Result") { entrance, panel, late, top, other });
        // Adding the node already moves the panel off to -1000, before SpawnAnim is called.
        Assert.Equal(-1000, panel.OffsetMin.X);

        entrance.SpawnAnim();
        game.Wait(2);
        // At two seconds the panel is in, but the late part is at scale 0 and the gate still shut;
        // by three seconds both have changed.
        Assert.Equal((0f, true, 0f, false), (panel.OffsetMin.X, top.Active, late.Scale, InputController.canInput));
        game.Wait(1);
        Assert.Equal((1f, true), (late.Scale, InputController.canInput));
    }
}

public sealed class OrientationBeforeConsentTests
{
    [Fact]
    public void The_game_keeps_its_first_orientation_until_the_terms_are_accepted()
    {
        using var terms = GameDriver.Start().Until("GDPRPopup").UntilReady();
        terms.Resize(1280, 720).Wait(1);
        Assert.False(OrientationDetector.IsLandscape);

        // Accepting is enough for the wide window to take effect, without a further resize.
        terms.Press("Accept").Until("Gameplay").Wait(1);
        Assert.True(OrientationDetector.IsLandscape);
    }
}
