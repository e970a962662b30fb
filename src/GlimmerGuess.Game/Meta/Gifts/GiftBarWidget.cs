namespace GlimmerGuess.Game.Meta;

/// <summary>The gift bar of the level complete screen: it takes the level's step, and opens the chest when it is full.</summary>
public sealed class GiftBarWidget : ScreenBehaviour
{
    public const string PartName = "GiftbarParent";

    private const float Gate = 2;

    /// <summary>Whether this level's step filled the bar.</summary>
    public bool IsFilled { get; private set; }

    private Slider GiftBarFill => field ??= Get<Slider>("GiftBarFill");

    private Node GiftBarAnim_Object => Get("GiftBarAnim_Object");

    private Node Chest => Get("imgGiftBox");

    /// <summary>A bar with its chest and info button, which suits a size of about 520 by 110.</summary>
    public static Node Create(Placement place)
    {
        var widget = new GiftBarWidget();
        var bar = Parts.ProgressBar("GiftBarFill", Tone.Gold, Place.Fill(68, 26, 70, 26));
        bar.Get<Text>("Count").Style = Typography.On(Tone.Purple, 27).OneLine();
        bar.Add(Effects.Emitter("GiftBarAnim_Object", Effects.Twinkle with { Rate = 14 })).Active = false;
        return new Node(PartName, place)
        {
            widget,
            Buttons.Round("btnGiftInfo", Glyphs.Info, Tone.Blue, widget.OnGiftBarInfoButtonClicked, Place.Left(28, 0, 56, 60)),
            bar,
            Ui.Image("imgGiftBox", Chests.Blue, Place.Right(-56, 6, 112, 112)).With(new Animator()),
        };
    }

    public static void OnGiftbarClaiming() => Screens.Open<GiftRewardPopup>();

    /// <summary>Adds a solved level's step.</summary>
    public IEnumerator<Wait> Fill()
    {
        var from = GiftBar.Fill;
        GiftBar.Fill = from + GiftBar.Step(UserProfile.Instance.LastUnlockLevel, RemoteConfig.Values.giftbarattempt_value_ux_update);
        GiftBarAnim_Object.Active = true;
        yield return Wait.Seconds(1);

        Sounds.Named("bar_up").Play();
        Node.Animate(from, GiftBar.Fill, 0.35f, Show).Then(() => Chest.PunchScale(0.2f, 0.4f));
        yield return Wait.Seconds(0.5f);

        GiftBarAnim_Object.Get<ParticleEmitter>().Stop();
        IsFilled = GiftBar.IsFull(GiftBar.Fill);
        if (IsFilled)
        {
            InputController.Instance.DisableInputForDelay(Gate);
            CountClaim();
            Run(OpenChestSoon());
        }
    }

    public void OnGiftBarInfoButtonClicked() => Press(OpenOverview, gate: Gate);

    public void OnGiftClaimButtonPressed()
    {
        if (Press(OnClaimBox, gate: Gate))
        {
            CountClaim();
        }
    }

    protected override void OnEnable()
    {
        Listen(GiftBar.Emptied, ShowEmpty);
        Show(GiftBar.Fill);
    }

    private static void CountClaim() => UserDataManager.instance.UpdateAchievementsProgress(AchievementId.GiftBar, 1, false);

    // A full bar may open its chest between a press and its action; neither may then offer that fill again.
    private void OpenOverview()
    {
        if (IsOnTop)
        {
            FirebaseController.analytics.LogGiftInfoClickedEvent();
            Screens.Open<ChestBoxInfo>();
        }
    }

    private void OnClaimBox()
    {
        if (IsOnTop)
        {
            GiftBar.LogClaim("levelcomplete", GiftBar.Fill);
            OnGiftbarClaiming();
        }
    }

    private IEnumerator<Wait> OpenChestSoon()
    {
        Chest.Get<Animator>().Play(Motions.Wiggle(12, 0.8f));
        Effects.PlayOn(Chest, Effects.Sparkle with { Burst = 24 });
        yield return Wait.Seconds(2.5f);

        // The player may be claiming this very fill through the overview, and a fill pays once.
        while (!IsOnTop)
        {
            yield return Wait.Frame;
        }

        if (GiftBar.IsFull(GiftBar.Fill))
        {
            OnGiftbarClaiming();
        }
    }

    private void ShowEmpty()
    {
        Node.KillTweens();
        Show(0);
    }

    private void Show(float fill)
    {
        GiftBarFill.Value = Math.Min(fill, 1);
        GiftBarFill.Node.Get<Text>("Count").Value = ((int)MathF.Round(100 * Math.Min(fill, 1))).ToText() + "%";
    }
}
