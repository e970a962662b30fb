namespace GlimmerGuess.Game.Play;

/// <summary>Introduces the combo power, whose button stays within reach and is free this once.</summary>
public sealed class ComboPowerHelpPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ComboPowerHelpPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Set by the opener, right after opening.</summary>
    public Node? videoBtn { get; set; }

    private static Node? Hand => Gameplay.Instance?.View.comboHandObject;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    /// <summary>The card leans towards the button as far as the window's shape allows.</summary>
    internal static Vector2 CardPosition(bool isLandscape)
    {
        var isSquat = Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) is > 1.3f and < 1.5f;
        var isExtraTall = OrientationDetector.Instance.isExtraTallResolutionDetected;
        return isLandscape ? new(isSquat ? 80 : isExtraTall ? 270 : 220, 420) : new(isSquat ? 80 : 0, isSquat || isExtraTall ? 580 : 540);
    }

    protected override void Start()
    {
        if (videoBtn is not null)
        {
            Get<Spotlight>().Lift(videoBtn, isTappable: true);
            Get<Follower>("Arrow").Targets = [videoBtn];
            Hand?.Active = true;
        }
    }

    protected override void OnDisable() => Hand?.Active = false;
}
