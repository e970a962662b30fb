namespace GlimmerGuess.Game.Play;

/// <summary>The choice between the ways of play.</summary>
public sealed class ModeSelection : ScreenBehaviour
{
    public const string ScreenName = "ModeSelection";

    public void OnModePlayButtonPressed() => Press(() => MainMenu.OpenFromMenu(ScreenName), delay: 0.7f);
}
