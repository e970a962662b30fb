/*
 * Plays a popup's entrance and exit as chains of tweens. OnEnable must run before SpawnAnim,
 * because it sets the start offset and height that the later steps read. SpawnAnim slides the main
 * content in, Stretch then enlarges the highlight, and Intro reveals the listed parts group by
 * group. DispawnAnim squeezes the content and then slides the main content out.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>A long entrance for a result popup: it slides in, a highlight stretches, and its parts appear one by one.</summary>
public sealed class PopUpTrasitionAnim : Component
{
    private const float PartSeconds = 0.3f;
    private const float PartGap = 0.1f;

    public required Node MainContent { get; init; }

    public required Node Content { get; init; }

    public required Node KeyPanel { get; init; }

    public required Node WhiteImageToStretch { get; init; }

    public required Node TopContentAnim { get; init; }

    public IReadOnlyList<Node> AlphaBendList { get; init; } = [];

    public IReadOnlyList<Node> WatchVideoBtn { get; init; } = [];

    public IReadOnlyList<Node> ScaleBendList { get; init; } = [];

    public float Top { get; init; }

    public float Bottom { get; init; }

    public float delayForMContent { get; init; } = 0.5f;

    public float delayForContent { get; init; } = 0.5f;

    public float BetweenDelay { get; init; } = 0.5f;

    public float MainContentAnimFrom { get; private set; }

    public float TransformHight { get; private set; }

    public void SpawnAnim() =>
        MainContent.Animate(MainContentAnimFrom, 0, delayForMContent, UpdateSpawnningScreen, Ease.Linear).Then(Stretch);

    public void DispawnAnim()
    {
        // Taken once, so that each step interpolates from the same start. With Top at 200 and a
        // starting offset of 0, the upper offset is -100 halfway through.
        var (max, min) = (Content.OffsetMax, Content.OffsetMin);
        Content.Animate(0, 1, delayForContent, Squeeze, Ease.Linear)
            .Then(() => MainContent.MoveXTo(MainContentAnimFrom, delayForMContent, Ease.Linear).Delay(BetweenDelay));

        void Squeeze(float t) =>
            (Content.OffsetMax, Content.OffsetMin) = (Vector2.Lerp(max, new(0, -Top), t), Vector2.Lerp(min, new(0, Bottom), t));
    }

    /// <summary>
    /// Equal offsets on both corners shift the node while its size stays the same at every
    /// displacement; 0 is its resting place.
    /// </summary>
    public void UpdateSpawnningScreen(float displacement) => MainContent.OffsetMin = MainContent.OffsetMax = new Vector2(-displacement, 0);

    protected override void OnEnable()
    {
        MainContentAnimFrom = OrientationDetector.IsLandscape ? 2000 : 1000;
        InputController.Instance.DisableInput();
        UpdateSpawnningScreen(MainContentAnimFrom);
        TransformHight = Node.Size.Y;
        // Stretch later reads the highlight's local position, which follows from this placement.
        WhiteImageToStretch.WorldPosition = KeyPanel.WorldPosition;
    }

    /// <summary>
    /// Parts overlap, as each animates for 0.3 seconds but the next starts after 0.1: three parts
    /// start at 0, 0.1 and 0.2, and the pause begins at 0.3.
    /// </summary>
    private static IEnumerator<Wait> Reveal(IEnumerable<Node> parts, Action<Node> show, float pauseAfter)
    {
        foreach (var part in parts)
        {
            show(part);
            yield return Wait.Seconds(PartGap);
        }

        if (pauseAfter > 0)
        {
            yield return Wait.Seconds(pauseAfter);
        }
    }

    private static void PopIn(Node part) => part.ScaleTo(1, PartSeconds, Ease.OutBack);

    private void Stretch()
    {
        var width = WhiteImageToStretch.Size.X;
        // With a height of 1000 and a highlight 50 wide at local Y 30, landscape gives 1100 by
        // 1060 and portrait 50 by 1060.
        var size = new Vector2(
            OrientationDetector.IsLandscape ? TransformHight + (2 * width) : width,
            TransformHight + (2 * WhiteImageToStretch.Position.Y));
        // Intro starts together with the stretch, once BetweenDelay has passed, and not after it.
        WhiteImageToStretch.ResizeTo(size, delayForContent, Ease.Linear).Delay(BetweenDelay).OnStart(() => Run(Intro()));
    }

    private IEnumerator<Wait> Intro()
    {
        if (OrientationDetector.IsLandscape)
        {
            TopContentAnim.Find("weldone_Screen_Anim_landscape")?.Active = true;
            TopContentAnim.Find("weldone_Screen_Anim")?.Active = false;
        }

        yield return Wait.Seconds(0.15f);
        TopContentAnim.Active = true;
        yield return Wait.Seconds(1);
        // Evaluated lazily, so a part's Active is read when its turn comes. The pause after the
        // group depends on the whole list's count, even if every part is inactive.
        var faded = AlphaBendList.Where(part => part.Active);
        yield return Wait.For(Reveal(faded, part => part.FadeTo(1, PartSeconds, Ease.Linear), AlphaBendList.Count > 0 ? 0.5f : 0));
        yield return Wait.For(Reveal(WatchVideoBtn, PopIn, WatchVideoBtn.Count > 0 ? 1.5f : 0));
        yield return Wait.For(Reveal(ScaleBendList.Where(part => part.Active), PopIn, 0));
        // OnEnable disabled input without a time limit; this timed call is the routine's last
        // step, so steps added above must let it be reached.
        InputController.Instance.DisableInputForDelay(0.5f);
    }
}
