/*
 * Exercises the main menu: what it alternates between launches, where its buttons lead, which
 * popup it offers, and how its intro, logo, level card and daily timer behave. Where stored keys
 * matter, a test presets them in the GameDriver or sets them before the menu acts on them. Most
 * tests then advance the game by waiting and compare the top screen, the nodes or the stored keys.
 */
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
            // The eyes go round three values, 1, 2, 0, while the music flips between 0 and 1, so
            // three launches show a full round of the first and a return of the second.
            turns.Add((game.Get("EyeAnim"), game.Get("MainMenuBGSound")));
            game.Restart().UntilMenu();
        }

        Assert.Equal([(1, 0), (2, 1), (0, 0)], turns);
    }

    /// <summary>
    /// Design 7 has no layout of its own to expect here: it must lead into play just as design 0
    /// does.
    /// </summary>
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
        // The launch itself adds one to the session count, so one less is stored.
        using var game = GameDriver.AtMenu(new()
        {
            Keys = { ["currentSessionCount"] = session - 1, ["CollectedDRCnt"] = rewardsCollected },
        });
        // Rating is marked as done so that its popup does not take the place of the expected one.
        // The menu must still be bare after two seconds, and the popup up by five.
        game.Set(InstalledVersion.RateUsDoneKey, 1).Set(InstalledVersion.ShowRateUsKey, 0).Wait(2);
        Assert.Equal("MainMenu", game.Top);
        game.Wait(3);
        Assert.Equal(expected, game.Top);
    }

    [Fact]
    public void A_missing_level_with_no_list_of_packs_asks_for_a_connection()
    {
        using var game = GameDriver.AtMenu(new() { Offline = true }).Wait(2);
        UserProfile.Instance.LastUnlockLevel = 150;
        LevelDownloadHandler.instance.LevelZipFileDataList.Clear();
        game.Press("btnClassicMode").Until(ConnectionLostPopup.ScreenName, 2).Wait(0.5);
        Assert.True(game.Shows(LocalizationExtention.GetTextFromID("txtNetforLevelsDesc")));
    }

    [Fact]
    public void The_intro_shows_no_button_before_its_turn_and_survives_a_hiding()
    {
        using var game = GameDriver.AtMenu().Restart().Until(MainMenu.ScreenName);
        var view = MainMenu.Instance!.View;
        Node[] late = [view.btnSetting, view.btnCoin];
        // At this moment the intro is under way and the late buttons are still at scale 0. Opening
        // a level then cuts it short, and they must end at full size.
        game.Until(() => view.middleContainer.Active);
        Assert.All(late, button => Assert.Equal(0, button.Scale));

        game.OpenLevel();
        Assert.All(late, button => Assert.Equal(1, button.Scale));
    }

    /// <summary>
    /// 1024 by 768 is a ratio of 1.33 and gets 0.85; 1280 by 800 is 1.6 and keeps 1. Turned
    /// upright, both settle at 0.8.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.85f)]
    [InlineData(1280, 800, 1f)]
    public void The_logo_settles_smaller_only_on_a_near_square_landscape_window(int width, int height, float landscape)
    {
        using var game = GameDriver.AtMenu(new() { Size = new(width, height) }).Wait(4);
        var logo = MainMenu.Instance!.View.Logo_EN;
        Assert.Equal(landscape, logo.Scale, 0.001f);

        game.Resize(height, width).Wait(1);
        Assert.Equal(0.8f, logo.Scale, 0.001f);
    }

    [Theory]
    [InlineData(0, 0, "L0", "R0")]
    [InlineData(2, 1, "L2", "R1")]
    [InlineData(7, -1, "L0", "R0")]
    public void The_card_shows_the_pictures_of_the_saved_board(int savedLeft, int savedRight, string left, string right)
    {
        using var game = GameDriver.AtMenu();
        // R1 stands first in its list yet is found by a saved 1, so pictures are matched by their
        // number and not by their place. A saved 7 or -1 matches none and falls back to the
        // primary image.
        var level = new CsvFileParameter
        {
            leftPrimaryImage = "L0",
            rightPrimaryImage = "R0",
            left_ImgIdsAndDifficultyList = [new("L1", 1), new("L0", 0), new("L2", 2)],
            right_ImgIdsAndDifficultyList = [new("R1", 1)],
        };
        Assert.Equal((left, right), MenuPictureChoice.For(level, new() { leftImageIndex = savedLeft, rightImageIndex = savedRight }));
    }

    [Fact]
    public void The_daily_button_counts_down_until_the_period_ends()
    {
        using var game = GameDriver.AtMenu().Wait(1);
        // A start one day ago, moved on by three seconds, leaves three seconds of a one-day
        // period. Both keys have to be in place before StartTimer is called.
        game.Set(DailyChallengePeriod.ModeKey, "Complete").Set(DailyChallengePeriod.StartKey, Time.Now.AddDays(-1).AddSeconds(3).ToText());
        MainMenu.Instance!.StartTimer();
        game.Until(() => game.Shows("00:00:01"), 3).Wait(3);
        Assert.False(game.Shows("txt_24HoutTimer"));
        Assert.True(game.Shows("btnDailyChallange/Label"));
    }

    [Fact]
    public void A_refused_press_on_rate_us_leaves_the_orientation_locks_on()
    {
        using var game = GameDriver.AtMenu();
        InputController.Instance.DisableInput();
        MainMenu.Instance!.OnRateUsButtonPressed();
        Assert.False(UserProfile.Instance.isNativePopupOpens);
    }

    [Fact]
    public void Rating_from_the_settings_never_leaves_the_orientation_locks_off()
    {
        using var game = GameDriver.AtMenu();
        game.Open(SettingsPopup.ScreenName);
        // A second tap follows the first at once, and the flag must still have dropped back to
        // false three seconds after the settings close.
        game.Wait(0.5).Press("RateUs").Tap("RateUs").UntilReady().Back();
        Assert.True(UserProfile.Instance.isNativePopupOpens);
        game.Wait(3);
        Assert.False(UserProfile.Instance.isNativePopupOpens);
        Assert.Equal(1, game.Get("RateUsDone"));
    }
}
