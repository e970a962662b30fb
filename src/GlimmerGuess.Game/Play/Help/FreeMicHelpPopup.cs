namespace GlimmerGuess.Game.Play;

/// <summary>Says that the speech power is free. Any tap closes it.</summary>
public sealed class FreeMicHelpPopup : ScreenBehaviour
{
    public const string ScreenName = "FreeMicHelpPopup";

    public void OnTappedScreen() => CloseSelf();
}
