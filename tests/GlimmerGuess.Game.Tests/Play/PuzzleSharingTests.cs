/*
 * Stands in for the platform's share sheet and records what the game hands over. WatchSheet
 * registers the test class as the IShareSheet service and must run before the screen under test
 * opens. The tests then press the share buttons and look at the recorded file, text and target
 * app.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class PuzzleSharingTests : LevelTest, IShareSheet
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test starts with an empty list.
    /// </summary>
    private readonly List<ShareRequest> shared = [];

    /// <summary>
    /// With only this one app installed, its share button can appear and the Facebook one has to
    /// stay hidden.
    /// </summary>
    bool IShareSheet.IsInstalled(string package) => package == "com.whatsapp";

    void IShareSheet.Open(ShareRequest share) => shared.Add(share);

    [Fact]
    public void The_press_after_the_tip_explains_and_the_next_one_shares()
    {
        WatchSheet().Set(TipKeys.Share, 0).EnterLevel(number: 20);
        Game.Until(HelpTipsPopup.ScreenName).Press("Default_ShareBtn/ShareParent").Until(ShareHelpPopup.ScreenName);
        Game.Press("btnClose").Until(Gameplay.ScreenName);
        // The explanation alone shares nothing, and closing it must also clear the mark of an open
        // native popup.
        Assert.False(shared.Count > 0 || Profile.isNativePopupOpens || Game.Shows("FB_ShareBtn"));

        Game.Press("WhatsApp_ShareBtn/ShareParent").Wait(5);

        var (file, _, _, text, target) = Assert.Single(shared);
        // Decoding proves that the shared file holds a real picture, not merely that it exists.
        Assert.NotNull(Picture.Decode(File.ReadAllBytes(file)));
        Assert.EndsWith("\nhttps://store.example/store/apps/details?id=com.brackenloft.glimmerguess", text);
        Assert.Equal(("com.whatsapp", false), (target, Profile.isNativePopupOpens));
    }

    [Fact]
    public void The_app_chosen_in_the_explanation_gets_the_puzzle()
    {
        WatchSheet().Set(TipKeys.Share, 1);
        Open();

        Game.Press("Default_ShareBtn/ShareParent").Until(ShareHelpPopup.ScreenName).Press("btn_WA").Wait(2);

        Assert.Equal("com.whatsapp", Assert.Single(shared).TargetPackage);
    }

    [Fact]
    public void The_stuck_popup_bears_a_missing_picture()
    {
        // Opened from the menu, where no level has a picture to offer; a file must be shared all
        // the same.
        WatchSheet().Open(StuckOnLevelPopup.ScreenName);

        Game.Press("btnShare").Until(MainMenu.ScreenName);

        Assert.True(File.Exists(Assert.Single(shared).File));
    }

    [Fact]
    public void A_share_button_rests_at_the_top_of_its_pulse_and_a_zoom_cuts_the_pulse_short()
    {
        Open();
        var buttons = Level.Node.Get("ShareButtons").Children.Select(button => button.Get("ShareParent")).ToList();
        Game.UntilPlayable().Until(() => buttons.Exists(button => button.Scale >= 1.149f));

        // The same button is still at its top a quarter of a second later, so the pulse pauses
        // there instead of turning back at once.
        var swollen = buttons.Find(button => button.Scale >= 1.149f)!;
        Game.Wait(0.25);
        Assert.True(swollen.Scale >= 1.149f);

        Game.Tap(Level.View.TopImagesSpriteGameObject[0].Node).Wait(0.1);
        // Zooming puts the scale back to exactly 1, so no button stays swollen.
        Assert.All(buttons, button => Assert.Equal(1, button.Scale));
    }

    private GameDriver WatchSheet()
    {
        Game.Stage.Services.Add<IShareSheet>(this);
        return Game;
    }
}
