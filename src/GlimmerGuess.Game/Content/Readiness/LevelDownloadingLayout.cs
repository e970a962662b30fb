/*
 * Lays out the waiting dialog; its text starts empty because the popup looks it up by the name
 * "Message" and fills it when enabled, so both must use that name.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>The look of <see cref="LevelDownloadingPopup"/>.</summary>
internal static class LevelDownloadingLayout
{
    public static Node Build()
    {
        // Made first, as the button, the close handler and the final Build call must share one
        // instance.
        var popup = new LevelDownloadingPopup();
        return new Dialog("txtNewLevelsTitle", Assets.Picture("Art/delivery"))
        {
            Body = new Node("Waiting", Place.Sized(Dialog.BodyWidth, 190))
            {
                Ui.Text("Message", "", Typography.Body, Place.Top(0, -60, Dialog.BodyWidth, 120)),
                Parts.Spinner(Place.Bottom(0, 34, 56, 56), Tone.Purple.Base),
            },
            Actions = [Buttons.Labelled("btnMultiplayer", "txtDuelMeanwhile", Tone.Blue, popup.OnMultiplayerButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }
}
