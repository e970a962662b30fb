/*
 * Opens the pause popup with the back button and checks what pausing holds still, stores and gives
 * up. The clock is compared before and after a detour, the switches through their stored values,
 * and the board by its keys after a trip to the menu. A match is paused too, since its popup
 * differs from that of a level.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class PauseTests : LevelTest
{
    [Theory]
    [InlineData("btnPlay")]
    [InlineData("btnClose")]
    public void The_clock_rests_from_pausing_until_resuming(string resume)
    {
        Open(mode: GameModes.ExpertMode);
        Game.Wait(3).Back();
        // Read once the game is paused, so neither the shop visit nor the five seconds after it
        // may change this value.
        var left = TimerController.Instance.RemainingTime;

        Game.Press("SpotShop").Until(CustomizeShopPopup.ScreenName).UntilReady().Back().Until(PausePopup.ScreenName).Wait(5);
        Assert.Equal((left, true), (TimerController.Instance.RemainingTime, Constants.isGamePause));

        Game.Press(resume).Until(Gameplay.ScreenName).Wait(0.7);
        // The 0.7 seconds after resuming cost exactly one second on the clock, which shows that it
        // runs again without catching up on the pause.
        Assert.Equal((left - 1, false), (TimerController.Instance.RemainingTime, Constants.isGamePause));
    }

    [Theory]
    [InlineData("tSound", AudioManager.SoundKey)]
    [InlineData("tMusic", AudioManager.MusicKey)]
    public void A_switch_stores_one_for_off(string name, string key)
    {
        Open();
        Game.Back().Press(name).Wait(0.2);
        // The stored value is inverted: 1 is off, with the knob at -30, and the second press
        // brings back 0.
        Assert.Equal((1, -30), (Prefs.GetInt(key), Game.Find(name + "/btnOn/btnOn_sliced")!.Position.X));

        Game.Press(name);
        Assert.Equal(0, Prefs.GetInt(key));
    }

    [Fact]
    public void A_match_has_no_shop_and_can_be_walked_out_of()
    {
        Game.Set(OnlineAccess.UnlockedKey, 1).Search().UntilRound().Back().Wait(1);
        Assert.Equal((PausePopup.ScreenName, false), (Game.Top, Game.Shows("SpotShop")));

        Game.Press("btnGhost").Until(MainMenu.ScreenName).Wait(3);
        Assert.Equal((true, false, false), (Game.Shows("btnClassicMode"), PlayMode.IsMatch, Constants.isGamePause));
    }

    [Fact]
    public void Home_keeps_the_board_for_next_time()
    {
        Open();
        var keys = Keys;
        Game.Back().Press("btnGhost").Until(MainMenu.ScreenName);
        // With the level screen gone, the same keys can only come from the saved board.
        Assert.Null(Gameplay.Instance);

        Game.Press("btnClassicMode").UntilPlayable();
        Assert.Equal(keys, Keys);
    }
}
