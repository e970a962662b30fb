namespace GlimmerGuess.Game.Community;

/// <summary>Saves the whole screen as a picture.</summary>
public sealed class ShareScreen : Singleton<ShareScreen>
{
    public const string FileName = "CapturedScreen.png";

    /// <summary>Only captures: nothing is shared, and the texts are not used.</summary>
    public void CaptureAndShareScreen(string title, string subject, string message) => Run(Capture());

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.FrameEnd;
        SharedPictures.Capture(Stage.Root, Device.DataPath(FileName));
    }
}
