/*
 * Builds the skip confirmation, whose only button takes two steps back through the screens.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Confirms a skip, and closes the screen below along with itself.</summary>
public sealed class SuccessFullySkipLevelPopup : ScreenBehaviour
{
    public const string ScreenName = "SuccessFullySkipLevelPopup";

    public static Node Build()
    {
        // The same instance must supply the button's handler and be the dialog's behaviour.
        var popup = new SuccessFullySkipLevelPopup();
        return new Dialog("txtSkippedTitle", Assets.Picture("Art/skip"))
        {
            MessageId = "txtSkippedMessage",
            MessageHeight = 80,
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
        }.Build(popup);
    }

    public void OnOkButtonPressed() => Press(OnOkButton);

    private static void OnOkButton()
    {
        // The first step leaves this popup, the second the screen beneath it.
        StepBack();
        StepBack();
    }
}
