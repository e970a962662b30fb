/*
 * Gathers the nodes and components of the level screen in one place, so that the parts share typed
 * references instead of searching the tree. Each property is looked up once, while the object is
 * constructed, and keeps that result. Gameplay creates the view on its first use, so the tree from
 * GameplayLayout has to be complete by then. The lookups go by string, so renaming a node in a
 * layout means changing its string here too.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The named elements of the level screen.</summary>
public sealed class GameplayView(Node root)
{
    /// <summary>
    /// The dimmer is a component on the backmost image, so it is reached through that node rather
    /// than among the level's own parts.
    /// </summary>
    public Dimmer gameplayBackground { get; } = root.Get<Dimmer>("gameplayBackground");

    // Pictures
    public Node Normal_PictureContainer { get; } = root.Get("Normal_PictureContainer");
    /// <summary>
    /// Shown only in daily puzzles, in turn with Normal_PictureContainer; LevelArrangement switches
    /// the two.
    /// </summary>
    public Node Special_PictureContainer { get; } = root.Get("Special_PictureContainer");
    /// <summary>
    /// Left comes first, then right, the same order as the sides 0 and 1 that Gameplay passes to
    /// LevelPictures.
    /// </summary>
    public PictureCard[] TopImagesSpriteGameObject { get; } = [root.Get<PictureCard>("LeftImage"), root.Get<PictureCard>("RightImage")];
    public PictureCard SpecialModeTopSpriteGameObject { get; } = root.Get<PictureCard>("DailyImage");
    public Node Plus { get; } = root.Get("img_Plus");
    public Node zoomPicture_Refernce { get; } = root.Get("zoomPicture_Refernce");

    // Board
    public Node KeyBoardContainer { get; } = root.Get("KeyBoardContainer");
    public Node AnswerBoardContainer { get; } = root.Get("AnswerBoardContainer");
    public Node KeyboardArea { get; } = root.Get("KeyboardArea");
    public Node KeyboardTray { get; } = root.Get("Tray");
    public Node AnswerArea { get; } = root.Get("AnswerArea");
    /// <summary>
    /// Takes the place of AnswerArea in daily puzzles.
    /// </summary>
    public Node WordRowsArea { get; } = root.Get("WordRowsArea");
    public Node[] TargetWordRows { get; } = [root.Get("TargetWordRow1"), root.Get("TargetWordRow2"), root.Get("TargetWordRow3")];

    // Verdicts
    public Node StatusContainer { get; } = root.Get(VerdictLayout.BadgesName);
    /// <summary>
    /// The three badges share one display: HideBadges clears them before Celebration shows the
    /// correct one.
    /// </summary>
    public VerdictBadge AlmostBadge { get; } = root.Get<VerdictBadge>("Almost");
    public VerdictBadge TryAgainBadge { get; } = root.Get<VerdictBadge>("TryAgain");
    public VerdictBadge CorrectBadge { get; } = root.Get<VerdictBadge>("Correct");
    public AnswerBar answerBarImage { get; } = root.Get<AnswerBar>("answerBarImage");
    public AnswerBar corrctAnswerBar { get; } = root.Get<AnswerBar>("corrctAnswerBar");
    public Node AnswerHighlight { get; } = root.Get("AnswerHighlight");
    /// <summary>
    /// ThrowConfetti lights this one for a daily puzzle and AnswerHighlight otherwise.
    /// </summary>
    public Node WordRowsHighlight { get; } = root.Get("WordRowsHighlight");
    public Node Confetti { get; } = root.Get("Confetti");

    // Powers
    public Node PowerUpContianer { get; } = root.Get("PowerUpContianer");
    public PowerButton btn_RevealPower { get; } = root.Get<PowerButton>("btn_RevealPower");
    public PowerButton btn_SwapPower { get; } = root.Get<PowerButton>("btn_SwapPower");
    public PowerButton btn_DeletePower { get; } = root.Get<PowerButton>("btn_DeletePower");
    public PowerButton btn_SpeakPower { get; } = root.Get<PowerButton>("btn_SpeakPower");
    public Node btn_RewardedVideo { get; } = root.Get("btn_RewardedVideo");
    public Node comboHandObject { get; } = root.Get("comboHandObject");
    /// <summary>
    /// Both help tooltips have the same node name, so the path through the parent button tells this
    /// one from ThemeToolTip.
    /// </summary>
    public Node RevealToolTip { get; } = root.Get("btn_RevealPower/img_HelpToolTip");

    // Top bar
    public Node TopContainer { get; } = root.Get("TopContainer");
    public LevelPlate LevelPlate { get; } = root.Get<LevelPlate>("LevelPlate");
    public Node themeIcon { get; } = root.Get("img_CustomizeShop");
    public Node ThemeToolTip { get; } = root.Get("img_CustomizeShop/img_HelpToolTip");
    public Node btn_info { get; } = root.Get("btn_info");
    public Node btn_CoinPurchase { get; } = root.Get("btn_CoinPurchase");
    public Node rewardVideoButton { get; } = root.Get("rewardVideoButton");
    public TimerWatch ExpertModeTimer { get; } = root.Get<TimerWatch>("ExpertModeTimer");
    public Node RescueTimerAnim { get; } = root.Get("RescueTimerAnim");
    public Node ClassicTimer { get; } = root.Get("ClassicTimer");
    public Node SharingPanel { get; } = root.Get("SharingPanel");

    // Introductions
    public Node hardMode_AnimationObj { get; } = root.Get("hardMode_AnimationObj");
    public Node identifyObj_AnimationObj { get; } = root.Get("identifyObj_AnimationObj");
    public Image IntroAnim_RawImage { get; } = root.Get<Image>("IntroAnim_RawImage");

    /// <summary>
    /// Deactivates the badge nodes at once, without a closing animation.
    /// </summary>
    public void HideBadges() => AlmostBadge.Node.Active = TryAgainBadge.Node.Active = CorrectBadge.Node.Active = false;
}
