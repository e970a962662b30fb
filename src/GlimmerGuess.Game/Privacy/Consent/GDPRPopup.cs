namespace GlimmerGuess.Game.Privacy;

/// <summary>The terms screen's behaviour under the older flow, which records no consent and leaves the player at the menu.</summary>
public sealed class GDPRPopup : ScreenBehaviour
{
    private const float ClosingGate = 0.5f;

    public void OnAcceptButtonPressed() => Press(OnAcceptButton);

    public void OnPrivacyPolicyButtonPressed() => Press(LegalPages.OpenPrivacyPolicy);

    public void OnTermsButtonPressed() => Press(LegalPages.OpenTerms);

    protected override void Start() => InputController.Instance.EnableInput();

    private static void OnAcceptButton()
    {
        Prefs.SetFlag(SDKInitializer.TermsAcceptedKey);
        SDKInitializer.Instance.InitializeSDKs();
        MainMenu.Instance?.After(Constants.MethodInvokeDelay, MainMenu.Instance.OnDisplayHelpTips);
        StepBack();
        InputController.Instance.DisableInputForDelay(ClosingGate);
    }
}
