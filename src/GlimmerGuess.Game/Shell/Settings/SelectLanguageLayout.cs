/*
 * Builds the language picker's dialog and its rows; the list starts hidden, and SelectLanguage
 * shows it shortly after Start.
 */
namespace GlimmerGuess.Game.Shell;

internal static class SelectLanguageLayout
{
    public static Node Build()
    {
        var picker = new SelectLanguage();
        return new Dialog("txtSettingsLanguage", Assets.Picture("Art/languages"))
        {
            Body = new Node("List", Place.Sized(Dialog.BodyWidth, 330)) { Parts.ScrollList("scrollContent", Place.Fill()).Hidden() },
            OnClose = picker.OnCloseButtonPressed,
        }.Build(picker);
    }

    /// <summary>
    /// The row's button takes the press; the check box receives no input and only shows the state
    /// that SelectLanguage gives it.
    /// </summary>
    public static Node Row(Locale locale, Action<Node> onPick) => Parts.ListRow(locale.languageName, 94).With(new Button(onPick)).With(
        Ui.Image("Image-icon", locale.Flag, Place.Left(58, 2, 66, 66)),
        Ui.Text("Text-LangName", locale.languageTitle, Typography.Heading.LeftAligned(), Place.Fill(112, 0, 90, 5)),
        Forms.CheckBox("Toggle", null, Place.Right(-50, 2, 52, 52)).With(box => box.ReceivesInput = false));
}
