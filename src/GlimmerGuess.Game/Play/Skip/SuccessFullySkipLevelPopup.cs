namespace GlimmerGuess.Game.Play;

/// <summary>Confirms a skip, and closes the screen below along with itself.</summary>
public sealed class SuccessFullySkipLevelPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "SuccessFullySkipLevelPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public bool isButtonClicked { get; private set; }

    public static Node Build()
    {
        var popup = new SuccessFullySkipLevelPopup();
        return new Dialog("txtSkippedTitle", Assets.Picture("Art/skip"))
        {
            MessageId = "txtSkippedMessage",
            MessageHeight = 80,
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
        }.Build(popup);
    }

    public void OnOkButtonPressed() => Press(OnOkButton);

    /// <summary>For an opener that wants the back key to confirm; the stack itself just closes this screen.</summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        OnOkButton();
        return false;
    }

    private void OnOkButton()
    {
        isButtonClicked = true;
        StepBack();
        StepBack();
    }
}
