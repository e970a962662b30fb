namespace GlimmerGuess.Game.Privacy;

/// <summary>Says that the server did not confirm an erasure request or its withdrawal in time.</summary>
public sealed class GDPRConnectionError : ScreenBehaviour
{
    public const string ScreenName = "GDPRConnectionError";

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnOkButtonPressed() => Press(StepBack);
}
