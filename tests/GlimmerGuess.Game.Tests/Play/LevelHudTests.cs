/*
 * Checks small pieces of the level screen by setting their inputs directly and reading the nodes
 * they change. The LevelTest base opens a level for the tests on the diagnostics, the coin target
 * and the coin shower. The layout theory resizes the window and places its own node, so it needs
 * no level.
 */
namespace GlimmerGuess.Game.Tests.Play;

/// <summary>The small parts of the level screen that no button leads to.</summary>
public sealed class LevelHudTests : LevelTest
{
    [Fact]
    public void The_diagnostics_show_the_elapsed_time_and_the_frame_rate()
    {
        Open();
        var diagnostics = Level.View.ClassicTimer;
        // 3663 seconds are one hour, one minute and three seconds, hence 01:01:03; the two seconds
        // waited below bring it to 01:01:05.
        ClassModeTimerController.Instance.TournamentRemainingTime = 3663;
        diagnostics.Active = true;
        Assert.Equal("01:01:03", diagnostics.Get<Text>("Elapsed").Value);

        Game.Wait(2);
        Assert.Equal("01:01:05", diagnostics.Get<Text>("Elapsed").Value);
        Assert.InRange(diagnostics.Get<Text>("Frames").Value.TryParseInt(), 29, 61);
    }

    [Fact]
    public void A_coin_animation_goes_to_its_target_each_time_it_is_shown()
    {
        Open();
        var (usual, other) = (Level.View.rewardVideoButton, Level.View.btn_info);
        var coins = Level.Node.Add(new Node("Coins", Place.Sized(0, 0)) { new setCoinAnimTarget(usual) });
        Assert.InRange(Vector2.Distance(usual.WorldPosition, coins.WorldPosition), 0, 0.1f);

        // The node is hidden while its target changes, so showing it again is what has to move it
        // to the other button.
        coins.Active = false;
        coins.Get<setCoinAnimTarget>().AnimTarget = other;
        coins.Active = true;
        Assert.InRange(Vector2.Distance(other.WorldPosition, coins.WorldPosition), 0, 0.1f);
    }

    [Fact]
    public void The_coin_shower_plays_in_front_of_the_board_until_it_is_cleared()
    {
        Open();
        var front = Level.Node.Get("Effects");
        Level.OnRewardeVideoWatchedResponse();
        Assert.NotEmpty(front.Children);

        Level.LoadNextLevel();
        Assert.Empty(front.Children);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(450, 1000, -50)]
    public void The_middle_of_the_daily_challenge_is_lower_on_an_extra_tall_screen(int width, int height, int y)
    {
        Game.Resize(width, height).Wait(1);
        // A window of 540 by 960 keeps the middle at 0, while 450 by 1000, which is taller for its
        // width, puts it 50 lower.
        var middle = new Node("Middle", Place.Center(7, 7, 0, 0)) { new DailyChallangeMiddle_Pos_Win() };
        Game.Add(middle);
        middle.Get<DailyChallangeMiddle_Pos_Win>().ChangeLayout();

        Assert.Equal(new Vector2(0, y), middle.Position);
    }
}
