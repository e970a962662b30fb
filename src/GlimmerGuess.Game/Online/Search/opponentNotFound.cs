namespace GlimmerGuess.Game.Online;

/// <summary>Says that a search found nobody. The search screen below closes with it.</summary>
public sealed class opponentNotFound : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "opponentNotFound";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void OnDisable() => Screens.CloseIfOnTop(opponentFindScreen.ScreenName);
}
