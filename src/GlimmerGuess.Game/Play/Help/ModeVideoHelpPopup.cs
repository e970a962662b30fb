/*
 * Closes a help film, and for the speech film goes on to press the speak power. The node's name
 * decides which, so it has to equal SpeechScreenName for that path.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Shows a way of play, or the speech power, as a short looping animation.</summary>
public sealed class ModeVideoHelpPopup : ScreenBehaviour
{
    public const string ClassicScreenName = "ClassicModeHelpPopup";
    public const string ExpertScreenName = "ExpertModeHelpPopup";
    public const string SpeechScreenName = "SpeakerVideoHelp";

    public void OnVideoHelpOkClicked()
    {
        var isSpeech = Node.Name == SpeechScreenName;
        Press(isSpeech ? CloseAndSpeak : StepBack, isSpeech ? PressSound.None : PressSound.Tap);
    }

    private static void CloseAndSpeak()
    {
        StepBack();
        InputController.Instance.DisableInputForDelay(0.25f);
        if (Gameplay.Instance is { } level)
        {
            // The level runs the delay, as this popup is closing. Input returns at 0.25 s, just
            // before the press at 0.3 s.
            level.After(0.3f, level.OnSpeakPowerButtonPressed);
        }
    }
}
