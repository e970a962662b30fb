/*
 * Arranges the menu for the screen's orientation and runs its timed animations. At the first
 * showing Start hides the centre and bottom row, and StartAnimation lays the menu out and pops its
 * parts in by groups. At a later showing OnEnable calls LayOut directly, relying on the
 * returnToMainMenu flag that MainMenu.OnDisable sets. ButtonAnim is started with each showing and
 * fires the trigger that MainMenuLayout gives to the tile icons.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The menu's movement: its layout pass for each orientation, its intro, and the fidgeting of its buttons.</summary>
internal sealed class MenuChoreography : MenuPart
{
    public const string FidgetTrigger = "resetTrigger";

    private const float PopSpeed = 5;
    private const float LandscapeEmphasis = 1.2f;
    private const float ExtraTallInset = 10;

    /// <summary>
    /// Paths below one design, in the order of their appearance. No design has all of them: the
    /// first has no btnModePlay, for example.
    /// </summary>
    private static readonly string[] CentreParts =
    [
        "btnMultiplayerMode", "ModeParent/btnExpertMode", "ModeParent/btnClassicMode", "ModeParent/btnModePlay",
        "ModeParent/menu_images", "ModeParent/img_LevelLable/txt_LevelNumber",
    ];

    public bool isMainMenuIntroDone { get; private set; }

    private static bool isNexus9_Or_iPadMiniResolution => Screen.Width / Screen.Height is > 1.3f and < 1.5f;

    private static float LandscapeLogoScale => isNexus9_Or_iPadMiniResolution ? 0.85f : 1;

    public void LayOut(ScreenOrientation orientation)
    {
        var isLandscape = orientation == ScreenOrientation.Landscape;
        View.middleContainer.Active = true;
        View.btnRateUs.Active = false;
        View.bottomContainer_Potrait.Active = !isLandscape;
        View.sideContainer_Landscape.Active = isLandscape;
        var inset = OrientationDetector.Instance.isExtraTallResolutionDetected ? ExtraTallInset : 0;
        View.sideContainer_Landscape.Placement = Place.Fill(inset, 0, inset, 0);
        // A running logo tween is stopped first, so that it cannot work against the new scale.
        View.Logo_EN.KillTweens();
        View.Logo_EN.ScaleTo(isLandscape ? LandscapeLogoScale : 0.8f, isLandscape ? 0.35f : 0.5f, Ease.OutBack);
        foreach (var design in View.MenuDesignOptions)
        {
            design.Get("img_LevelLable").Active = design.Get("img_LevelLable_Leves").Active = !isLandscape;
            design.Get("img_LevelLable_Land").Active = isLandscape;
        }

        if (IsMenuOnTop)
        {
            // The customization tip may have lifted it.
            View.btnCustmize_P.SortingOrder = null;
        }
    }

    protected override void OnEnable()
    {
        Listen(OrientationDetector.OnOrientationChanged, LayOut);
        // Changes of orientation are not heard while the menu is hidden, so a return lays it out
        // anew. The first showing leaves this to StartAnimation.
        if (Profile.returnToMainMenu)
        {
            LayOut(OrientationDetector.Instance.currentOrientation);
        }

        Run(ButtonAnim());
    }

    protected override void Start()
    {
        // Hidden until the intro starts; LayOut then shows the centre, and the bottom row only in
        // portrait.
        View.middleContainer.Active = View.bottomContainer_Potrait.Active = false;
        Run(StartAnimation());
    }

    /// <summary>The nodes vanish at once, so that none is seen before its turn.</summary>
    private static void PopIn(IEnumerable<Node> nodes, float scale = 1, float after = 0)
    {
        foreach (var (index, node) in nodes.Index())
        {
            node.Scale = 0;
            // Nodes follow each other by 0.1 seconds: with after at 0.2 the first three start at
            // 0.21, 0.31 and 0.41. The duration grows with the scale, 0.2 seconds for 1 and 0.24
            // for 1.2.
            node.ScaleTo(scale, scale / PopSpeed, Ease.OutBack).Delay(after + ((index + 0.1f) * 0.1f));
        }
    }

    private IEnumerator<Wait> StartAnimation()
    {
        yield return Wait.Seconds(0.35f);
        var isLandscape = OrientationDetector.IsLandscape;
        // Must come before the pops, since it activates the containers whose nodes they scale.
        LayOut(OrientationDetector.Instance.currentOrientation);
        ShowLogo(isLandscape ? LandscapeLogoScale : 1);
        if (isLandscape)
        {
            PopIn([View.btnCoin, View.SpotAdPort], LandscapeEmphasis);
        }
        else
        {
            PopIn(View.BottomButtons);
        }

        // Find answers null for a part that the current design lacks, and OfType drops it, so the
        // remaining parts close up without a gap in timing.
        PopIn(CentreParts.Select(Get<MenuLevelCard>().Design.Find).OfType<Node>(), after: 0.2f);
        PopIn(isLandscape ? [View.btnSetting, View.btnCustomise_port] : [View.btnSetting, View.btnCoin, View.SpotAdPort], after: 0.4f);
        yield return Wait.Seconds(2.6f);
        isMainMenuIntroDone = true;
    }

    private void ShowLogo(float scale)
    {
        // LayOut has just started a tween on the logo, which would disturb the intro's growth from
        // zero.
        View.Logo_EN.KillTweens();
        View.Logo_EN.Scale = 0;
        View.Logo_EN.ScaleTo(scale, scale / 4, Ease.OutBack);
        MainMenuDesignSetter.Show(View.gameLogoes, Dice.Range(0, View.gameLogoes.Count));
        if (Prefs.HasKey(SDKInitializer.TermsAcceptedKey))
        {
            Sounds.Named("logo").Play();
        }
    }

    /// <summary>The two pairs of buttons take turns, in random order.</summary>
    private IEnumerator<Wait> ButtonAnim()
    {
        while (true)
        {
            List<int> rndNo = [0, 1];
            Dice.Shuffle(rndNo);
            foreach (var first in rndNo)
            {
                yield return Wait.Seconds(1);
                // The list needs at least four entries: 0 goes with 2, and 1 with 3. A round of
                // both pairs takes 10.2 seconds, and hidden buttons are passed over.
                Node[] pair = [View.ButtonanimatorList[first], View.ButtonanimatorList[first + 2]];
                foreach (var button in pair.Where(node => node.IsShown))
                {
                    button.Get<Animator>("Icon").SetTrigger(FidgetTrigger);
                }

                yield return Wait.Seconds(4.1f);
            }
        }
    }
}
