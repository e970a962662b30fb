/*
 * Follows the player between the mode screen, the level, the episode screen and the skip popup by
 * pressing their buttons. The profile and the flags that decide what is open are set before the
 * button that depends on them is pressed. Each test then checks which screen comes up and what
 * state the level or the stored hint is left in.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class ModeTests : LevelTest
{
    [Theory]
    [InlineData(4, "btnClassicMode", Gameplay.ScreenName)]
    [InlineData(4, "btnExpertMode", ExpertModeLockedPopup.ScreenName)]
    [InlineData(4, "btnClassicHelp", ModeVideoHelpPopup.ClassicScreenName)]
    [InlineData(4, "btnExpertHelp", ModeVideoHelpPopup.ExpertScreenName)]
    [InlineData(5, "btnExpertMode", Gameplay.ScreenName)]
    [InlineData(5, "btnMultiplayerMode", opponentFindScreen.ScreenName)]
    public void The_mode_screen_starts_what_is_open(int level, string button, string screen)
    {
        Game.Set(OnlineAccess.UnlockedKey, 1);
        Profile.LastUnlockLevel = level;
        var modes = Game.Open(GameModeSelection.ScreenName);
        // Expert mode opens at level 5, so the description names that condition at level 4 and
        // describes the mode from 5 on.
        Assert.Equal(level < 5 ? "From level 5" : "Beat the clock", modes.Get<Text>("txtExpertDesc").Value);

        Game.Wait(1).UntilReady().Tap(modes.Get(button)).Until(screen);
        // Only a screen that starts play replaces the mode screen; the locked and help popups
        // leave it alive beneath them.
        Assert.Equal(screen is Gameplay.ScreenName or opponentFindScreen.ScreenName, modes.IsDestroyed);
    }

    [Fact]
    public void With_episodes_on_a_level_returns_to_their_screen()
    {
        Open();
        Constants.IsEpisodeAvailable = true;
        Game.Back().Press("btnGhost").Until(EpisodeScreen.ScreenName).Press("btnPlay").UntilPlayable();
        // Leaving for the episodes and coming back must not pile up windows, so the stack holds
        // two here.
        Assert.Equal(2, StackManager.Instance.GameWindowStack.Count);

        Game.Back().Press("btnGhost").Until(EpisodeScreen.ScreenName).Press("btnBack").Until(MainMenu.ScreenName);
    }

    [Theory]
    [InlineData("btnYes", 3)]
    [InlineData("btnNo", 2)]
    public void The_skip_popup_hands_back_a_playable_level(string answer, int level)
    {
        Open();
        Level.Countdown.CallRescue();
        Game.Open(SkipLevelPopup.ScreenName);
        Game.Wait(1).Press(answer).Until(Gameplay.ScreenName).Wait(1).UntilPlayable();

        // Yes moves on to level 3 and No stays on 2, but neither may leave the rescue marked as
        // called.
        Assert.Equal((level, false), (Level.CurrentLevelData.LvlNo, Level.isRescueCalled));
    }

    [Fact]
    public void The_notification_hint_names_a_missing_letter()
    {
        Open();
        Game.Spell("RAINBO");
        Level.SetNotificationData();

        // With RAINBO spelled, W is the one letter missing and belongs in slot 6, counted from
        // zero.
        Assert.Equal(
            ("2_L_W", 6, "ClassicMode"),
            (Prefs.GetString(NotificationHint.InfoKey), Prefs.GetInt(NotificationHint.SlotKey), Prefs.GetString(NotificationHint.ModeKey)));
    }
}
