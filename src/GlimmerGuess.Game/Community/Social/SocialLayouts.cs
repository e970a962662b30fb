/*
 * Builds the dialogs for login and logout and binds each button to a method of the popup that is
 * handed to Build. The popups look their nodes up by name, so the names given here must match the
 * paths used there.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layouts of the login offer and the logout confirmation.</summary>
internal static class SocialLayouts
{
    public static Node LoginOffer()
    {
        var popup = new LoginToFacebookPopup();
        // GetCoin and CoinImage are the names that LoginToFacebookPopup looks up. The text starts
        // empty and off centre, leaving room for the coin at its right; the popup fills it and
        // centres it where the coin is hidden.
        var offer = new Node("Offer", Place.Sized(Dialog.BodyWidth, 170))
        {
            Ui.Label("Message", "txtLoginOffer", Typography.Body, Place.Center(0, 46, Dialog.BodyWidth, 78)),
            Ui.Text("GetCoin", "", Typography.Heading.RightAligned().OneLine(), Place.Center(-57, -20, 255, 48)),
            Ui.Image("CoinImage", Icons.Coin, Place.Center(102, -20, 48, 48)),
            Ui.Label("Hint", "txtLoginOfferHint", Typography.Caption.OneLine(), Place.Center(0, -68, Dialog.BodyWidth, 34)),
        };
        var screen = new Dialog("txtLoginOfferTitle", Icons.Coins)
        {
            Body = offer,
            Actions =
            [
                Buttons.Labelled("btnConnect", "txtLoginConnect", Tone.Green, popup.OnConnectButtonPressed),
                Buttons.Link("btnNoThanks", "txtDeclineThanks", popup.OnNoThanksButtonPressed),
            ],
        }.Build(popup);
        // Added after Build because the illustration exists only then. The popup writes the amount
        // into its Count text.
        screen.Get("Illustration").Add(Parts.Badge("Reward", "", Tone.Purple, Place.BottomRight(-30, 40, 84, 46)));
        return screen;
    }

    public static Node Disconnect()
    {
        var popup = new DisconnectingFromFacebookPopup();
        return new Dialog("txtLogoutTitle", Assets.Picture("Art/logout"))
        {
            MessageId = "txtLogoutMessage",
            Actions =
            [
                Buttons.Labelled("btnCancel", "txtLogoutStay", Tone.Green, popup.OnCloseButtonPressed),
                Buttons.Labelled("btnDisconnect", "txtLogoutConfirm", Tone.Red, popup.OnDisconnectButtonPressed),
            ],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }
}
