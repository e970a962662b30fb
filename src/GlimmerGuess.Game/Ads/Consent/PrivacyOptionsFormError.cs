/*
 * Shows the text in FailError in a popup with a close button; the text is copied to the label
 * once, in Start, so it must be set before then.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Says why the consent platform's privacy options did not open.</summary>
public sealed class PrivacyOptionsFormError : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "PrivacyOptionsFormError";

    static string INamedScreen.ScreenName => ScreenName;

    public string FailError { get; set; } = "";

    private Text TextMessage => field ??= Get<Text>("Message");

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void Start() => TextMessage.Value = FailError;
}
