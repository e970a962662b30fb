/*
 * Builds the nodes of the small popups in code. A dialog's method creates its behaviour first,
 * because the buttons are bound to that instance's methods, and then hands the same instance to
 * Build. The resolution alert has no such behaviour: it is a toast, shown by name outside the
 * stack.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The layouts of the small popups that serve the whole game.</summary>
internal static class CommonPopupLayouts
{
    public const string ResolutionAlertName = "ResolutionAlert";

    public static Node Quit()
    {
        var popup = new QuitGamePopup();
        return new Dialog("txtQuitTitle", Assets.Picture("Art/goodbye"))
        {
            MessageId = "txtQuitMessage",
            MessageHeight = 90,
            Actions =
            [
                Buttons.Labelled("btnNo", "txtQuitStay", Tone.Green, popup.OnNoButtonPressed),
                Buttons.Labelled("btnYes", "txtQuitLeave", Tone.Red, popup.OnYesButtonPressed),
            ],
        }.Build(popup);
    }

    public static Node ConnectionLost()
    {
        var popup = new ConnectionLostPopup();
        // No title or message is given here, as the popup's Start chooses both from the flags that
        // its opener sets.
        return new Dialog(TitleId: null, Assets.Picture("Art/offline"))
        {
            OnClose = popup.OnCloseButtonPressed,
            Actions =
            [
                Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed),
                Buttons.Link("btnClassicModes", "txtBackToMenu", popup.OnClassicModesButtonPressed),
            ],
        }.Build(popup);
    }

    public static Node Permission()
    {
        var popup = new PermissionPopup();
        return new Dialog("txtMicPermissionTitle", Icons.Speak)
        {
            MessageId = "txtMicPermissionMessage",
            OnClose = popup.OnCloseButtonPressed,
            Actions = [Buttons.Labelled("btnAgree", "txtMicPermissionAgree", Tone.Green, popup.OnAgreeButtonPressed)],
        }.Build(popup);
    }

    /// <summary>
    /// The OK button is bound to the close handler, so it plays the close sound and closes the
    /// input gate for a second.
    /// </summary>
    public static Node Brightness()
    {
        var popup = new BrightnessPopup();
        return new Dialog("txtBrightnessTitle", Assets.Picture("Art/bright"))
        {
            MessageId = "txtBrightnessMessage",
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
        }.Build(popup);
    }

    public static Node Message()
    {
        var popup = new CommonPopup();
        // These texts are the defaults; CommonPopup.ShowMessage replaces them right after opening.
        return new Dialog("txtNoticeTitle", Assets.Picture("Art/message"))
        {
            MessageId = "txtNoticeMessage",
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
        }.Build(popup);
    }

    /// <summary>Shows the alert over everything, outside the stack.</summary>
    public static Node? LoadResolutionPauseScreen()
    {
        // Looked up by the same constant that ResolutionAlert gives its toast, so the two cannot
        // drift apart. When nothing is shown, the caller gets null.
        var alert = Screens.ShowOutsideStack(ResolutionAlertName);
        alert?.ResetRectTransform();
        return alert;
    }

    public static Node ResolutionAlert() => Parts.Toast(ResolutionAlertName, "txtWindowTooSmall");
}
