/*
 * Plays expert levels in simulated time to check when the countdown runs, when it rests and what
 * happens at zero. Each test opens a level, usually advances until the clock text shows a chosen
 * value, acts, and then compares the clock with the input state, the top screen or the stored
 * rescue. The waits matter, because several cases depend on acting within the last second.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class CountdownTests : LevelTest
{
    /// <summary>
    /// Looks the text up through Level on each read, so it also follows the clock after a retry.
    /// </summary>
    private string Clock => Level.View.ExpertModeTimer.Node.Get<Text>("timer_text").Value;

    [Fact]
    public void The_countdown_rests_under_a_popup_and_in_the_background()
    {
        Open(mode: GameModes.ExpertMode);
        Assert.Equal("01:00", Clock);
        Game.Until(() => Clock == "00:50", 10);

        Game.Open(ConnectionLostPopup.ScreenName);
        Game.Wait(20);
        Assert.Equal("00:50", Clock);
        Game.Back().Wait(0.7);
        Assert.Equal("00:49", Clock);

        // The 100 seconds away exceed what is left on the clock, so counting them would end the
        // level.
        Game.Away(100).Wait(0.1);
        Assert.Equal("00:49", Clock);
    }

    [Fact]
    public void A_time_out_stops_play_until_time_is_added()
    {
        Open(mode: GameModes.ExpertMode);
        // Tapping a picture just before the end lets the test check that the zoomed view is closed
        // after the time-out.
        Game.Until(() => Clock == "00:10", 60).Tap(Level.View.TopImagesSpriteGameObject[0].Frame);
        Game.Until(() => Level.isRescueCalled, 11).Wait(1);
        Assert.Equal(("00:00", false, 2), (Clock, Level.canGamePlayInput, Prefs.GetInt(DynamicDifficulty.RescuedLevelKey)));
        Assert.False(Level.View.zoomPicture_Refernce.Active);

        Level.Hud.OnAddMoreTimeToTimer();
        Game.Wait(1.5);
        Assert.Equal(("00:30", true, false), (Clock, Level.canGamePlayInput, Constants.isGamePause));
    }

    [Fact]
    public void A_power_pressed_in_the_last_moment_is_neither_used_nor_spent()
    {
        Open(mode: GameModes.ExpertMode);
        var stock = Profile.GetPowerCount(GameDataType.HintPower);
        // One slot stays open, so the hint would have a letter to fill. Waiting 0.7 seconds after
        // 00:01 appears puts the tap just before zero; afterwards both the word and the stock must
        // be unchanged.
        Game.Spell("RAINBO").Until(() => Clock == "00:01", 65).Wait(0.7).Tap(Level.View.btn_RevealPower.Node).Wait(2);

        Assert.Equal((RescueTimePopup.ScreenName, "RAINBO.", stock), (Game.Top, Word, Profile.GetPowerCount(GameDataType.HintPower)));
    }

    [Fact]
    public void The_extra_time_video_adds_to_what_is_left_even_in_the_last_second()
    {
        Open(mode: GameModes.ExpertMode);
        Game.Until(() => Clock == "00:01", 65).Tap("alertShowVideo").WatchVideo().Wait(2);

        // The one second left is kept: 1 + 30 = 31. No rescue is recorded, because the video was
        // taken before the time ran out.
        Assert.Equal(("00:31", 0), (Clock, Prefs.GetInt(DynamicDifficulty.RescuedLevelKey)));
    }

    [Fact]
    public void Even_the_last_time_out_waits_for_a_speech_attempt()
    {
        Open(mode: GameModes.ExpertMode);
        // Two counted rescues make the coming time-out the last one, which must still hold back
        // while speech is in use.
        Level.Countdown.CountRescue();
        Level.Countdown.CountRescue();
        Level.Speech.isSpeakPowerInUse = true;
        Game.Until(() => Clock == "00:00", 65).Wait(2);

        Assert.Equal((Gameplay.ScreenName, false), (Game.Top, Level.canGamePlayInput));
    }

    [Fact]
    public void A_bought_retry_starts_with_more_time_and_a_classic_level_never_runs_out()
    {
        Open(mode: GameModes.ExpertMode);
        // The flag has to be set before the retry, which then starts at 60 + 30 seconds.
        Constants.isRetryTimeAdd = true;
        Level.OnRetryCurrentLevel();
        Game.UntilPlayable();
        Assert.Equal("01:30", Clock);

        Profile.gameMode = GameModes.ClassicMode;
        Level.OnRetryCurrentLevel();
        // Longer than either expert countdown, so a timer still running in classic mode would have
        // expired.
        Game.Wait(100);
        Assert.True(Level.TakesInput && !Game.Shows("ExpertModeTimer"));
    }
}
