namespace GlimmerGuess.Game.Privacy;

/// <summary>Says that the server did not confirm an erasure request or its withdrawal in time.</summary>
public sealed class GDPRConnectionError : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "GDPRConnectionError";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnOkButtonPressed() => Press(StepBack);
}
