namespace GlimmerGuess.Game.Shell;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Lets a layout's button capture the whole screen.</summary>
public sealed class uiscreen : Component
{
    public void ScreenCapture() => ShareScreen.Instance.CaptureAndShareScreen("title", "subject", "message");
}
