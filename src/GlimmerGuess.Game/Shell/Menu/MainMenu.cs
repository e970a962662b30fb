namespace GlimmerGuess.Game.Shell;

/// <summary>The main menu, which sits at the bottom of the screen stack for the whole run.</summary>
public sealed class MainMenu : ScreenBehaviour
{
    public const string ScreenName = "MainMenu";

    public static MainMenu? Instance => Instances<MainMenu>.Current;

    protected override void Awake() => Instances<MainMenu>.Claim(this);

    protected override void Start() => StackManager.Instance.PushScreen(Node);
}
