/*
 * Lays out the dialogs for filing an erasure request, viewing or withdrawing it, and reporting a
 * failed connection. Each public method creates the behaviour, binds its handlers to the buttons
 * and builds a Dialog around it. The two screens that show the erase date share DueDate and differ
 * in their hint and in the ways out that they offer.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>The layouts of the erasure screens.</summary>
internal static class ErasureLayouts
{
    private const float Width = Dialog.BodyWidth;

    private static readonly TextStyle DateStyle = Typography.Heading.OneLine() with { Size = 30, Color = Palette.BadInk };

    /// <summary>
    /// The long message goes in as a Body, 290 high, instead of through MessageId.
    /// </summary>
    public static Node Request()
    {
        var popup = new PersonalizeDataDeleteRequest();
        return new Dialog("txtEraseTitle", Assets.Picture("Art/erase"))
        {
            Body = Ui.Label("Message", "txtEraseMessage", Typography.Body with { Size = 26 }, Place.Sized(Width, 290)),
            Actions = [Buttons.Labelled("btnErase", "txtLegalErase", Tone.Red, popup.OnEraseButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>
    /// The way back to the menu is a link among the actions, so no OnClose is set.
    /// </summary>
    public static Node Info()
    {
        var popup = new PersonalizeDataDeleteInfo();
        return new Dialog("txtEraseFiledTitle", Icons.Calendar)
        {
            Body = DueDate("txtEraseFiledHint"),
            Actions =
            [
                Buttons.Labelled("btnCancelRequest", "txtEraseWithdraw", Tone.Green, popup.OnCancelRequestButtonPressed),
                Buttons.Link("btnBack", "txtBackToMenu", popup.OnCloseButtonPressed),
            ],
        }.Build(popup);
    }

    /// <summary>
    /// Withdrawing is the only action offered; unlike Info, it has no link back to the menu.
    /// </summary>
    public static Node Notice()
    {
        var popup = new PersonalizeDeleteNotice();
        return new Dialog("txtErasePendingTitle", Assets.Picture("Art/hourglass"))
        {
            Body = DueDate("txtErasePendingHint"),
            Actions = [Buttons.Labelled("btnCancelErase", "txtEraseWithdraw", Tone.Green, popup.OnCancelEraseButtonPressed)],
        }.Build(popup);
    }

    /// <summary>
    /// ErasureScreen opens this when the server has not answered within its time limit, so it may
    /// lie on top of the screen that is still waiting.
    /// </summary>
    public static Node ConnectionError()
    {
        var popup = new GDPRConnectionError();
        return new Dialog("txtEraseErrorTitle", Assets.Picture("Art/offline"))
        {
            MessageId = "txtEraseErrorMessage",
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>
    /// The date is left empty, as it depends on the stored request; ErasureScreen.EraseDateText
    /// words it, or says that it is unknown. The parts are 48, 76 and 84 high, 208 together, which
    /// leaves 22 of the 230 for the two gaps, so a taller part needs a taller column.
    /// </summary>
    private static Node DueDate(string hintId) => Ui.Column(
        "DueDate",
        Place.Sized(Width, 230),
        Spacing.Tight,
        Ui.Label("Message", "txtEraseDueOn", Typography.Body, Place.Sized(Width, 48)),
        Ui.Image("Well", Skins.Well, Place.Sized(Width, 76))
            .With(Ui.Text("EraseDate", "", DateStyle, Place.Fill(Spacing.Gap))),
        Ui.Label("Hint", hintId, Typography.Caption with { Size = 24 }, Place.Sized(Width, 84)));
}
