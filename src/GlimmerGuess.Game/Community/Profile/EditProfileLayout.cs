/*
 * Builds the profile editor's node tree around one EditProfilePopup, whose methods become the
 * handlers of the text field and the buttons. The popup later finds its parts by node name, so
 * names such as NickName, btnSave and Played must match the ones it looks up.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layout of the profile editor.</summary>
internal static class EditProfileLayout
{
    private const float Width = Dialog.BodyWidth;

    public static Node Build()
    {
        // Made before the nodes because their handlers are bound to this very instance, which
        // Build then attaches to the screen.
        var popup = new EditProfilePopup();
        var input = new TextField
        {
            CharacterLimit = UserProfileData.LongestNickName,
            Filter = TypedText.AllowsInName,
            Changed = popup.OnTextChanged,
            EditEnded = popup.OnEditEnded,
        };
        var name = new Node("Name", Place.Sized(Width, 80))
        {
            Forms.Field("NickName", input, "txtProfileNameHint", Place.Fill()),
            Buttons.Round("btnClear", Glyphs.Close, Tone.Slate, popup.OnClearButtonPressed, Place.Right(-40, 0, 46, 49)),
        };
        var record = Ui.Row(
            "Record",
            Place.Sized(Width, 112),
            Spacing.Tight,
            Figure("Played", "txtProfilePlayed"),
            Figure("Won", "txtProfileWon"),
            Figure("Tied", "txtProfileTied"),
            Figure("WinRate", "txtProfileWinRate"));
        var heading = Ui.Label("RecordTitle", "txtProfileRecord", Typography.Heading with { Size = 27 }, Place.Sized(Width, 34));
        var screen = new Dialog("txtProfileTitle", Picture: null)
        {
            Body = name,
            Actions = [heading, record, Buttons.Labelled("btnSave", "txtProfileSave", Tone.Green, popup.OnSaveButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
        // The dialog is given no picture of its own, so the Illustration node holds the avatar and
        // its edit button instead.
        screen.Get("Illustration").With(
            Parts.Avatar("Avatar", null, Place.Sized(184, 184)),
            Buttons.Round("btnChangeAvatar", Glyphs.Edit, Tone.Blue, popup.OnChangeAvatarButtonPressed, Place.Center(72, -62, 68, 72)));
        return screen;
    }

    /// <summary>
    /// The name becomes the first half of a path such as "Played/Count". The count starts empty and
    /// is filled when the popup is enabled.
    /// </summary>
    private static Node Figure(string name, string textId) => Ui.Image(name, Skins.Well, Place.Sized(114, 112)).With(
        Ui.Text("Count", "", Typography.Heading.OneLine() with { Size = 38 }, Place.TopBand(54, 12, 6)),
        Ui.Label("Label", textId, Typography.Caption.OneLine() with { Size = 21 }, Place.BottomBand(32, 12, 6)));
}
