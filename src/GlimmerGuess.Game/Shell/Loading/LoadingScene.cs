namespace GlimmerGuess.Game.Shell;

/// <summary>The overlay that the game starts with. It loads the main scene behind itself, and then goes.</summary>
public sealed class LoadingScene : Component
{
    public const string SceneName = "LoadingScreen";

    private const string EyeKey = "EyeAnim";
    private const int EyeAnimations = 3;

    private readonly LoadingProgress progress = new();
    private bool isMainSceneLoaded;

    public static string EyeTrigger(int index) => "EyeAnim_" + index.ToText();

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        LaunchAd.OnLaunch();
    }

    protected override void OnEnable()
    {
        Listen(Screen.Resized, LayOut);
        LayOut();
        ChangeAnimation();
    }

    protected override void Start() => Run(LoadMainScreen());

    /// <summary>The eye animations take turns from launch to launch.</summary>
    private void ChangeAnimation()
    {
        var eyes = Get<Animator>("Eyes");
        if (eyes.Node.Active && Prefs.GetInt(EyeKey) is >= 0 and < EyeAnimations and var index)
        {
            eyes.SetTrigger(EyeTrigger(index));
            Prefs.SetInt(EyeKey, (index + 1) % EyeAnimations);
        }
    }

    private void LayOut()
    {
        var isWide = Screen.IsWide;
        Get<CanvasScaler>().Match = OrientationDetector.ScreenAspectRatio switch
        {
            _ when !isWide => 1,
            > 1.8f => 0.77f,
            < 1.4f => 0.79f,
            _ => 0.7f,
        };
        Get("SideImage").Position = new Vector2(isWide ? 411 : 266, -149);
        Get("Logo").Position = new Vector2(0, isWide ? 200 : 311);
    }

    private IEnumerator<Wait> LoadMainScreen()
    {
        yield return Wait.Frame;

        // Nothing is decoded ahead but what the menu, built below, shows itself: packaged pictures are kept only while a screen
        // shows them, so any other would be gone again before its screen opened.
        Every(0.1f, ShowProgress, firstAfter: 1);

        // In real time, so that the main scene loads behind a launch ad.
        yield return Wait.RealSeconds(1.5f);
        if (LaunchAd.IsOpenAdShow_Check())
        {
            yield return Wait.RealSeconds(Prefs.GetFloat(LaunchAd.ExtraWaitKey));
        }

        var load = Stage.Scenes.LoadAsync(MainScene.Build);
        while (!load.IsDone)
        {
            progress.Report(load.Progress);
            yield return Wait.Frame;
        }

        progress.OnSceneLoaded();
        isMainSceneLoaded = true;
    }

    private void ShowProgress()
    {
        if (progress.Tick(Dice.Range(1f, 1.8f)) && isMainSceneLoaded)
        {
            Cancel(ShowProgress);
            Node.FadeTo(0, 0.2f).Delay(0.3f);
            Node.Destroy(0.5f);
        }
    }
}
