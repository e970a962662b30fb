namespace GlimmerGuess.Game.Privacy;

/// <summary>What the consent and erasure screens share: their pace, and the links to the legal pages.</summary>
public abstract class PrivacyScreen : ScreenBehaviour
{
    protected const float Gate = 0.5f;
    protected const float Delay = 0.3f;

    public void OnPrivacyPolicyButtonPressed() => Press(LegalPages.OpenPrivacyPolicy, gate: Delay, delay: Delay);

    public void OnTermsButtonPressed() => Press(LegalPages.OpenTerms, gate: Delay, delay: Delay);

    public virtual void OnCloseButtonPressed() => PressBriefly(StepBack);

    /// <summary>Takes a player who has answered the opening question into the current level.</summary>
    protected static void EnterGame()
    {
        MainMenu.Instance?.OnGameLaunchClassicMode();
        Instances<SpotAdController>.Current?.LoadSpotAd();
        InputController.Instance.DisableInputForDelay(Gate);
    }

    protected void PressBriefly(Action action) => Press(action, gate: Gate, delay: Delay);
}
