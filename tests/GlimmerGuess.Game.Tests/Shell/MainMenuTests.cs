namespace GlimmerGuess.Game.Tests.Shell;

public sealed class MainMenuTests
{
    [Fact]
    public void Launches_take_turns_with_the_eyes_and_the_music()
    {
        using var game = GameDriver.AtMenu();
        var turns = new List<(object?, object?)>();
        for (var launch = 0; launch < 3; launch++)
        {
            turns.Add((game.Get("EyeAnim"), game.Get("MainMenuBGSound")));
            game.Restart().UntilMenu();
        }

        Assert.Equal([(1, 0), (2, 1), (0, 0)], turns);
    }

    [Theory]
    [InlineData(0, "btnClassicMode", "Gameplay")]
    [InlineData(1, "btnExpertMode", "ExpertModeLockedPopup")]
    [InlineData(2, "btnModePlay", "ModeSelection")]
    [InlineData(7, "btnClassicMode", "Gameplay")]
    public void Each_design_leads_into_play(int design, string button, string screen)
    {
        using var game = GameDriver.AtMenu(new() { Keys = { ["MainMenu_Mode_ABValue"] = design } });
        game.Wait(3);
        Assert.Equal("1/300", game.TextOf("txt_LevelNumber"));
        Assert.NotNull(game.Find("right_levelImage").Get<Image>().Sprite);
        game.Tap(button).Until(screen, 2);
    }

    [Theory]
    [InlineData(1, 0, "MainMenu")]
    [InlineData(4, 0, "DailyRewardPopup")]
    [InlineData(5, 0, "LoginToFacebookPopup")]
    [InlineData(4, 3, "DailyRewardPopup")] // having rated must not end the daily rewards
    public void One_popup_is_offered_a_few_seconds_in(int session, int rewardsCollected, string expected)
    {
        using var game = GameDriver.AtMenu(new()
        {
            Keys = { ["currentSessionCount"] = session - 1, ["CollectedDRCnt"] = rewardsCollected },
        });
        game.Set(InstalledVersion.RateUsDoneKey, 1).Set(InstalledVersion.ShowRateUsKey, 0).Wait(2);
        Assert.Equal("MainMenu", game.Top);
        game.Wait(3);
        Assert.Equal(expected, game.Top);
    }

    [Fact]
    public void Rating_from_the_settings_never_leaves_the_orientation_locks_off()
    {
        using var game = GameDriver.AtMenu();
        game.Open(SettingsPopup.ScreenName);
        game.Wait(0.5).Press("RateUs").Tap("RateUs").UntilReady().Back();
        Assert.True(UserProfile.Instance.isNativePopupOpens);
        game.Wait(3);
        Assert.False(UserProfile.Instance.isNativePopupOpens);
        Assert.Equal(1, game.Get("RateUsDone"));
    }
}
