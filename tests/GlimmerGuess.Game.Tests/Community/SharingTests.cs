/*
 * Opens a game at its menu for each test and checks sharing from end to end: the text, picture and
 * clipboard a share leaves, the two ways of turning the game into a picture, and the panels around
 * a share. The driver comes first because the code under test is reached through static instances
 * such as UserProfile.Instance. Results are read back from the sample share sheet, from files on
 * disk or from node positions once the game has been run on.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Community;

public sealed class SharingTests
{
    [Fact]
    public void A_message_is_shared_with_the_banner_and_the_store_link()
    {
        using var game = GameDriver.AtMenu();
        UserProfile.Instance.isNativePopupOpens = true;
        NativeShareController.Instance.Share("Look!");
        var share = game.Tap("Copy text").Service<SampleShareSheet>().Latest!;

        Assert.Equal(("GlimmerGuess.png", "Look!\n" + UserProfile.Instance.RateUsURL), (Path.GetFileName(share.File), share.Text));
        Assert.Equal(share.Text, game.Stage.Input.Clipboard.Text);
        var saved = Assert.Single(Directory.GetFiles(Path.Join(game.ServicesFolder, SampleShareSheet.FolderName), "*.jpg"));
        Assert.Equal(File.ReadAllBytes(share.File), File.ReadAllBytes(saved));
        // The flag was raised by hand before the share, so its fall shows that finishing the share
        // lowers it again.
        game.Until(() => !UserProfile.Instance.isNativePopupOpens, 3.6);
    }

    [Theory]
    [InlineData(GameModes.ClassicMode, 14, 61, 190)]
    [InlineData(GameModes.DailyChallangeMode, 15, 58, 340)]
    public void The_puzzle_is_drawn_off_screen(GameModes mode, int letters, int keyWidth, int firstPictureX)
    {
        using var game = GameDriver.AtMenu();
        // One pure red pixel, scaled up as the first picture, makes its place measurable: red at
        // firstPictureX means it was drawn there.
        using var red = Picture.FromRgba([255, 0, 0, 255], 1, 1);
        (UserProfile.Instance.gameMode, UserProfile.Instance.OffScreenCapture.Active) = (mode, true);
        var rig = OffScreenCapturing.Instance;
        rig.SetCurrentLevelData(5, [.. Enumerable.Repeat("A", letters)], [red, Icons.Star]);
        rig.Run(rig.CaptureScreenShot());
        game.Until(() => File.Exists(OffScreenCapturing.PicturePath));

        using var picture = Picture.Decode(File.ReadAllBytes(OffScreenCapturing.PicturePath))!;
        Assert.Equal(Color.Hex(0xFF0000), picture.GetPixel(firstPictureX, 436));
        // The keys shrink to fit their number: 14 letters give keys 61 wide, 15 give 58.
        Assert.Equal(Enumerable.Repeat((float)keyWidth, letters), rig.Node.Get("KeyBoardContainer").Children.Select(key => key.Size.X));
    }

    [Fact]
    public void The_whole_screen_can_be_captured()
    {
        using var game = GameDriver.AtMenu();
        ShareScreen.Instance.CaptureAndShareScreen("", "", "");
        game.Frame();
        using var picture = Picture.Decode(File.ReadAllBytes(Device.DataPath(ShareScreen.FileName)))!;
        Assert.Equal(Screen.Size, picture.NaturalSize);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 18)]
    public void The_share_panel_moves_only_in_its_remote_variant(int variant, float maskX)
    {
        using var game = GameDriver.AtMenu();
        var mask = new Node("share_mask");
        var panel = new SharePanelUI(game.Add(new Node("Customize").InLandscape(Place.Fill())));
        game.Add(new Node("Panel") { panel, new Node("Default") { new Node("ShareParent") { new Node("share_bg") { mask } } } });
        RemoteConfig.Values.abtest_watchvideo_gameplay_position = variant;
        panel.SetButtonsPosition();
        // Variant 0 leaves both at zero; variant 1 moves the mask to 18 and the panel to -100.
        Assert.Equal((maskX, -100f * variant), (mask.Position.X, panel.Node.Position.Y));
    }

    [Theory]
    [InlineData("btn_WA", "whatsapp")]
    [InlineData("btnClose", null)]
    public void The_tip_offers_installed_apps_and_holds_the_rotation_only_for_a_share(string button, string? app)
    {
        using var game = GameDriver.AtMenu(new() { Settings = { ["Sharing:InstalledApps"] = "com.whatsapp" } });
        string? chosen = null;
        ShareHelpPopup.OnAppChosen.Subscribe(name => chosen = name);
        UserProfile.Instance.isNativePopupOpens = true;
        game.Open(ShareHelpPopup.ScreenName);
        // WhatsApp's package is the one configured as installed, so the other two buttons must be
        // missing.
        Assert.False(game.Shows("btn_IG") || game.Shows("btn_FB"));

        game.Press(button).Until("MainMenu");
        // A chosen app is reported and keeps the flag up, while closing reports nothing and lowers
        // it.
        Assert.Equal((app, app is not null), (chosen, UserProfile.Instance.isNativePopupOpens));
    }
}
