namespace GlimmerGuess.Game.Shell;

/// <summary>A screen that sits in the main scene and is shown and hidden instead of created and destroyed.</summary>
/// <param name="screenObject">The screen.</param>
/// <param name="isScreen">True for a full screen, which hides the one that was on top.</param>
public sealed record PrespawedScreen(Node screenObject, bool isScreen = true)
{
    public string? screenName => screenObject.IsDestroyed ? null : screenObject.Name;
}
