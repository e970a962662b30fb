namespace GlimmerGuess.Game.Play;

/// <summary>Shows a captured puzzle and offers to send it to a friend.</summary>
public sealed class StuckOnLevelPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "StuckOnLevelPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float CloseDelay = 0.45f;
    private const float SettleSeconds = 0.3f;

    private Picture? puzzle;

    public static string PicturePath => Device.DataPath(SharedPictures.Folder, "GlimmerGuessPuzzleGame.png");

    private Image screenImg => Get<Image>(nameof(screenImg));

    public void OnShareButtonPressed()
    {
        if (Press(Share))
        {
            After(CloseDelay, CloseSelf);
        }
    }

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnVideoAdCompletedRescueSkipLevel() => OnNextLevelButton();

    /// <summary>Replaces the level screen, and everything over it, by a new one.</summary>
    public void OnNextLevelButton()
    {
        while (StackManager.Instance.PopScreeen() is { } screen)
        {
            screen.Destroy();
            if (screen.Name is Gameplay.ScreenName or MainMenu.ScreenName)
            {
                break;
            }
        }

        Screens.Open<Gameplay>();
    }

    protected override void OnEnable()
    {
        OrientationDetector.Instance.LockOrientation(doHardLock: true);
        puzzle = ReadPuzzle();
        screenImg.Sprite = puzzle ?? Icons.Logo;
        After(1, Settle);
        PuzzleShare.Log("clicked");
    }

    protected override void OnDisable()
    {
        OrientationDetector.Instance.UnlockOrientation(doForceUnlock: true);
        screenImg.Sprite = null;
        puzzle?.Dispose();
    }

    private static Picture? ReadPuzzle()
    {
        try
        {
            return Picture.Decode(BoundedFile.ReadAllBytes(PicturePath, BoundedFile.ContentBytes));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    private void Settle()
    {
        Get<Image>("Frame").Enabled = false;
        screenImg.Node.ScaleTo(0.9f, SettleSeconds);
        screenImg.Node.MoveYTo(28, SettleSeconds);
    }

    private void Share()
    {
        if (puzzle is null)
        {
            NativeShareController.Instance.Share(PuzzleShare.Plea);
        }
        else
        {
            PuzzleShare.Send(PicturePath, targetPackage: null);
        }

        PuzzleShare.Log("done");
    }
}
