/*
 * Builds the node trees of the two update popups. Each method creates the popup component first,
 * since the dialog's buttons are bound to its handlers, and then hands it to Build.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layouts of the two update popups.</summary>
internal static class UpdateLayouts
{
    public static Node Forced()
    {
        // The close button starts hidden; InappUpdatePopup sets its visibility after its last
        // recheck, showing it when the stored access is 1.
        var popup = new InappUpdatePopup();
        return new Dialog("txtUpdateTitle", Assets.Picture("Art/update"))
        {
            MessageId = "txtUpdateOptional",
            Actions = [Buttons.Labelled("btnUpdate", "txtUpdateNow", Tone.Green, popup.OnUpdateButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup).With(screen => screen.Get("btnClose").Active = false);
    }

    public static Node Notice()
    {
        var popup = new UpdateAvailablePopup();
        return new Dialog("txtUpdateTitle", Assets.Picture("Art/update"))
        {
            MessageId = "txtUpdateNotice",
            Actions = [Buttons.Labelled("btnUpdate", "txtOk", Tone.Green, popup.OnUpdateButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }
}
