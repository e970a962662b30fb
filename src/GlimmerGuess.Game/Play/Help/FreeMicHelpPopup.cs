namespace GlimmerGuess.Game.Play;

/// <summary>Says that the speech power is free. Any tap closes it.</summary>
public sealed class FreeMicHelpPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "FreeMicHelpPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnTappedScreen() => CloseSelf();
}
