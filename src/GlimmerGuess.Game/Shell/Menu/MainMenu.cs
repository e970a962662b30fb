namespace GlimmerGuess.Game.Shell;

/// <summary>The main menu, which sits at the bottom of the screen stack for the whole run.</summary>
public sealed class MainMenu : ScreenBehaviour
{
    public const string ScreenName = "MainMenu";

    public static MainMenu? Instance => Instances<MainMenu>.Current;

    public void OnGameLaunchClassicMode()
    {
        InputController.Instance.DisableInputForDelay(1);
        if (Screens.Top == NewGdprPopup.ScreenName)
        {
            StepBack();
        }
    }

    protected override void Awake() => Instances<MainMenu>.Claim(this);

    protected override void Start() => StackManager.Instance.PushScreen(Node);
}
