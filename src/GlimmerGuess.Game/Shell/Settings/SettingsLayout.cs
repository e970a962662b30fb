/*
 * Builds the settings popup as a tree of nodes around one SettingsPopup, whose methods are handed
 * to the buttons and switches. Build joins the switches, the login row, the scrolling grid of
 * entries, the id row and the version line. Some texts start empty, and SettingsPopup fills them
 * when it starts. It finds nodes by the names given here, such as Profile, Legal or Reward/Count,
 * so a rename must be made in both places.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The settings: switches and login above a grid of entries, or beside it in landscape.</summary>
internal static class SettingsLayout
{
    public const string ToastName = "CustomToast";

    /// <summary>
    /// Two grid cells of 250 with a gap of 10 make 510, so a row of entries is as wide as the
    /// switches.
    /// </summary>
    private const float Width = 510;

    public static Node Build()
    {
        var popup = new SettingsPopup();
        var entries = Parts.Scrolling(
            "scrollContent",
            Place.Top(0, -668, Width + 20, 360),
            new GridLayout { CellSize = new(250, 80), Spacing = new(10, 10), Columns = 2, Alignment = Alignment.Top });
        entries.Get("Content").Add(Entries(popup));
        var frame = new Popup("txtSettingsTitle", new(580, 970), new(1110, 610)) { OnClose = popup.OnCloseButtonPressed };
        return (frame with { Outside = [StripLayouts.SettingsStrip()] }).Build(
            popup,
            Ui.Column(
                "Switches",
                Place.Top(0, -274, Width, 408),
                10,
                Forms.SwitchRow("tSound", Glyphs.Sound, "txtSettingsSound", popup.OnSoundBtnPressed, Width),
                Forms.SwitchRow("tMusic", Glyphs.Music, "txtSettingsMusic", popup.OnMusicBtnPressed, Width),
                Forms.SwitchRow("tEmoji", Glyphs.Chat, "txtSettingsEmoji", popup.OnEmojiBtnPressed, Width),
                LoginRow(popup)).InLandscape(Place.Top(-268, -284, Width, 408)),
            entries.InLandscape(Place.Top(268, -286, Width + 20, 400)),
            IdRow(popup),
            Ui.Text("txtAppVersion", "", Typography.Caption, Place.BottomBand(28, 24, Spacing.Margin)));
    }

    /// <summary>
    /// The toast removes itself after its delay; until then its name keeps a second press on copy
    /// from adding another.
    /// </summary>
    public static Node CopiedToast() => Parts.Toast(ToastName, "txtSettingsCopied").With(new AutoDestroy { delayToDestory = 2 });

    /// <summary>
    /// The order sets the places in the grid. AdsPersonalize starts at index 6; SettingsPopup moves
    /// it to 5, before support, or to the end, and then puts Legal last.
    /// </summary>
    private static Node[] Entries(SettingsPopup popup) =>
    [
        Entry("Language", Glyphs.Globe, "txtSettingsLanguage", popup.OnLanguageChangeButtonPressed),
        Entry("Profile", Glyphs.User, "txtSettingsProfile", popup.OnEditProfileButtonPressed),
        Entry("Share", Glyphs.Share, "txtSettingsShare", popup.OnShareButtonPressed),
        Entry("RateUs", Icons.Star, "txtSettingsRate", popup.OnRateUsButtonPressed),
        Entry("MoreGames", Glyphs.Play, "txtMenuMoreGames", popup.OnMoreGamesButtonPressed),
        Entry("btn_support", Glyphs.Mail, "txtSettingsSupport", popup.OnSupportButtonPressed),
        Entry("AdsPersonalize", Glyphs.Video, "txtSettingsAds", popup.OnPersonalizeClick),
        Entry("Legal", Glyphs.Info, "txtSettingsLegal", popup.OnLegalButtonClick),
    ];

    private static Node Entry(string name, ISprite glyph, string textId, Action onClick) => Parts.ListRow(name, 0, onClick).With(
        Ui.Image("Icon", glyph, Place.Left(40, 2, 42, 42), glyph == Icons.Star ? Palette.White : Tone.Purple.Base),
        Ui.Label("Label", textId, Typography.Heading.LeftAligned() with { Size = 26 }, Place.Fill(72, 4, 10, 9)));

    /// <summary>
    /// SettingsPopup hides this whole row, not just the button, where Facebook is unavailable, and
    /// hides the reward tag for a logged-in user.
    /// </summary>
    private static Node LoginRow(SettingsPopup popup) => new("LoginRow", Place.Sized(Width, 92))
    {
        Buttons.Labelled("fbButton", "txt_continueWithFB", Tone.Blue, popup.OnLoginToFacebookButtonPressed, Place.Sized(Width, 84)).With(
            Ui.Image("Reward", Skins.Tag(Tone.Purple), Place.TopRight(-50, 4, 112, 38)).With(
                Ui.Image("Coin", Icons.Coin, Place.Left(22, 0, 34, 34)),
                Ui.Text("Count", "", Typography.Light.OneLine() with { Size = 24 }, Place.Fill(38, 0, 8, 0)))),
    };

    /// <summary>
    /// The toast for a copied id is added to this row's parent, so the row has to stay a direct
    /// child of the popup's frame.
    /// </summary>
    private static Node IdRow(SettingsPopup popup) => Ui.Image("IdRow", Skins.Well, Place.Bottom(0, 84, Width, 56)).With(
        Ui.Text("txtUID", "", Typography.Caption with { Size = 20 }, Place.Fill(16, 2, 66, 2)),
        Buttons.Round("btnCopy", Glyphs.Copy, Tone.Blue, popup.OnCopyToClipboardButton, Place.Right(-30, 0, 48, 50)));
}
