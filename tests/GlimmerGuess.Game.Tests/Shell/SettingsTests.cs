/*
 * Plays the settings popup through a real game at the menu. The constructor waits two seconds and
 * opens the popup with the menu's settings button, so each test starts with it on screen. xUnit
 * makes a new instance for each test and each theory row, so no switch setting or toast passes
 * from one to the next through the driver, and Dispose ends that game.
 */
namespace GlimmerGuess.Game.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    public SettingsTests() => game.Wait(2).Press("btnSetting_sliced").Until(SettingsPopup.ScreenName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_emoji_switch_starts_on_and_ignores_a_second_tap_while_the_gate_is_closed()
    {
        // The tap 0.8 s after the press must change nothing: the key stays 0, where a tap that
        // counted would have put it back to 1.
        game.Press("tEmoji").Wait(0.8).Tap("tEmoji");
        Assert.Equal(0, game.Get(GameplayChat.EnabledKey));
        game.Press("tEmoji");
        Assert.Equal(1, game.Get(GameplayChat.EnabledKey));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Copying_twice_gives_the_shown_id_and_one_toast_that_leaves_the_id_row_in_sight(int width, int height)
    {
        game.Resize(width, height).Wait(1);
        game.Press("btnCopy").Press("btnCopy").Wait(0.3);
        Assert.EndsWith(" : " + game.Stage.Input.Clipboard.Text, game.TextOf("txtUID"), StringComparison.Ordinal);
        // Single searches the whole popup, so a second toast left by the second press would fail
        // here.
        var toast = Assert.Single(SettingsPopup.Instance!.Node.SelfAndDescendants(), node => node.Name == SettingsLayout.ToastName);
        Assert.False(toast.Get("Bubble").WorldRect.Overlaps(SettingsPopup.Instance.Node.Get("IdRow").WorldRect));
    }

    [Fact]
    public void Each_showing_hides_the_online_entries_when_matches_are_off_and_keeps_the_legal_entry_last()
    {
        AdsChoice.Store(isPersonalized: false);
        // The flag changes while the popup is open, so the popup is closed and opened again to
        // test a fresh showing.
        game.Set(OnlineAccess.EnabledKey, 0).UntilReady().Back().Until(MainMenu.ScreenName).UntilReady();
        game.Press("btnSetting_sliced").Until(SettingsPopup.ScreenName);

        Assert.False(game.Shows("tEmojiRow") || game.Shows("Profile"));
        var (personalize, legal) = (game.Find("AdsPersonalize"), game.Find("Legal"));
        // Indexes count from zero, so 5 is the sixth child, and the last child has the count less
        // one.
        Assert.Equal((5, personalize.Parent!.Children.Count - 1), (personalize.SiblingIndex, legal.SiblingIndex));
        game.Wait(0.5).Press("AdsPersonalize").Until(PersonalizeOfferOn.ScreenName);
    }

    [Fact]
    public void A_logout_elsewhere_puts_back_the_login_offer_and_the_placeholder_picture()
    {
        Constants.IsFacebookAvailable = true;
        var profile = UserProfile.Instance;
        profile.playerDisplayImage = ThemeBackground.DefaultPicture;
        // The response is raised directly, with no tap in the popup, which must follow a logout
        // that it did not start.
        FacebookManager.OnLoginResponse.Raise(false);
        game.Frame();

        Assert.True(game.Shows("fbButton/Reward"));
        Assert.Equal(LocalizationExtention.GetTextFromID("txt_continueWithFB"), game.TextOf("fbButton/Label"));
        Assert.Same(profile.defaultPhoto, profile.playerDisplayImage);
    }
}
