namespace GlimmerGuess.Game.Shell;

/// <summary>The layouts of the small popups that serve the whole game.</summary>
internal static class CommonPopupLayouts
{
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
}
