/*
 * Builds a yes/no dialog in which both buttons and the back key lead to OnCLose, which marks the
 * popup as answered, ends the countdown's rescue wait and steps back. Only Yes goes on to ask
 * Gameplay for the skip. Once isButtonClicked is set, a further back press changes nothing.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Asks whether to skip the current level.</summary>
public sealed class SkipLevelPopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "SkipLevelPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public bool isButtonClicked { get; private set; }

    public static Node Build()
    {
        var popup = new SkipLevelPopup();
        return new Dialog("txtSkipTitle", Assets.Picture("Art/skip"))
        {
            MessageId = "txtSkipMessage",
            Actions =
            [
                Buttons.Labelled("btnYes", "txtYes", Tone.Green, popup.OnYesBtnPressed),
                Buttons.Labelled("btnNo", "txtNo", Tone.Blue, popup.OnNoBtnPressed),
            ],
        }.Build(popup);
    }

    public void OnYesBtnPressed() => Press(OnYesBtn);

    public void OnNoBtnPressed() => Press(OnCLose);

    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        OnCLose();
        return false;
    }

    private void OnYesBtn()
    {
        // Closing comes first, so that StepBack cannot close a screen that the skip might open.
        OnCLose();
        Gameplay.Instance?.OnSkipCurrentLevel();
    }

    private void OnCLose()
    {
        isButtonClicked = true;
        Gameplay.Instance?.Countdown.EndRescue();
        StepBack();
    }
}
