/*
 * Builds the two title cards that can come before a board, as nodes that are hidden at first, so
 * the caller has to show them. Both go through Card, which supplies the frame and the
 * grow-and-shrink clip, and each then adds its own picture and texts. The two durations are public
 * because a clip's length is also the time for which its card occupies the screen.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The two title cards that can precede a board: that of a hard level, and that of the daily challenge.</summary>
internal static class LevelIntros
{
    public const float HardLevelSeconds = 1.7f;
    public const float DailySeconds = 2.5f;

    public static Node HardLevel() => Card("hardMode_AnimationObj", HardLevelSeconds).With(
        Parts.Illustration(Assets.Picture("Icons/flame"), Place.Center(0, 90, 260, 260)),
        Ui.Label("Title", "txtHardLevelIntro", Typography.On(Tone.Red, 76).OneLine(), Place.Center(0, -100, 600, 110)));

    /// <summary>
    /// The rays carry a spinning animator of their own, apart from the one that scales the whole
    /// card.
    /// </summary>
    public static Node DailyChallenge() => Card("identifyObj_AnimationObj", DailySeconds).With(
        Ui.Image("Rays", Icons.Rays, Place.Center(0, 20, 620, 620), Tone.Gold.Base.WithAlpha(0.4f)).With(new Animator(Motions.Spin(24))),
        Ui.Image("Frame", Skins.Card, Place.Center(0, 20, 340, 348)).Rotated(-4).With(PictureLayout.Print("IntroAnim_RawImage")),
        Ui.Label("Title", "txtDailyIntroTitle", Typography.Hero.OneLine(), Place.Center(0, 270, 600, 100)),
        Ui.Label("Task", "txtDailyIntroTask", Typography.Light with { Size = 36 }, Place.Center(0, -230, 560, 100)));

    /// <summary>
    /// The scale is a growing term minus a shrinking one: it rises while t goes from 0 to 0.2,
    /// stays at 1, and falls back to 0 between 0.85 and 1.
    /// </summary>
    private static Node Card(string name, float seconds) => new Node(name, Place.Sized(640, 640))
    {
        new Animator(new AnimationClip(seconds, (node, t) =>
            node.Scale = AnimationClip.Span(t, 0, 0.2f, Ease.OutBack) - AnimationClip.Span(t, 0.85f, 1, Ease.InBack))),
    }.Hidden();
}
