/*
 * Fills a hidden copy of the puzzle and saves it as a picture. Call SetCurrentLevelData first,
 * then run CaptureScreenShot to its end, since the capture takes whatever the rig holds at that
 * time.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Draws the current puzzle, unsolved and out of sight, for the player to send to friends.</summary>
public sealed class OffScreenCapturing : Component
{
    private const int MostLargeKeys = 14;

    public static OffScreenCapturing Instance => Instances<OffScreenCapturing>.Required;

    public static string PicturePath => Device.DataPath(SharedPictures.Folder, "GuessGlimmerGames.png");

    public void SetCurrentLevelData(int ansLength, IReadOnlyList<string> letters, IReadOnlyList<Picture?> openImages)
    {
        var (answer, keyboard) = (Get("AnswerBoxParent"), Get("KeyBoardContainer"));
        // The rig is reused, so the last puzzle's boxes must go before new ones are added.
        answer.DestroyChildren();
        answer.Add(Enumerable.Range(0, ansLength).Select(_ => SharingLayouts.AnswerBox(ansLength)));

        var grid = keyboard.Get<GridLayout>();
        // Up to 14 letters get keys of 61 by 64; from 15 on they shrink to 58 by 61.
        grid.CellSize = letters.Count > MostLargeKeys ? new(58, 61) : new(61, 64);
        grid.Columns = SharingLayouts.KeysInRow(letters.Count);
        keyboard.DestroyChildren();
        keyboard.Add(letters.Select(SharingLayouts.Key));

        var isDaily = UserProfile.Instance.gameMode == GameModes.DailyChallangeMode;
        var (single, pair) = (Get("DailyChallangePicture"), Get("MainImages"));
        (single.Active, pair.Active) = (isDaily, !isDaily);
        // Frames and pictures are paired in order, stopping at the shorter list.
        foreach (var (frame, picture) in (isDaily ? single : pair).Children.Zip(openImages))
        {
            frame.Get<Image>("OrignalImage").Sprite = picture;
        }
    }

    /// <summary>Writes the picture to <see cref="PicturePath"/>. The rig must stay switched on until this ends.</summary>
    public IEnumerator<Wait> CaptureScreenShot()
    {
        // Capturing waits for two frame ends, so it does not draw the rig in the same step that
        // filled it.
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        SharedPictures.Capture(Node, PicturePath);
    }

    protected override void Awake() => Instances<OffScreenCapturing>.Claim(this);
}
