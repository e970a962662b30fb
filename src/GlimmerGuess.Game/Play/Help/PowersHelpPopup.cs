/*
 * Switches the theme particles through DisableParticle, with false while the popup is enabled and
 * true once it is disabled, and does neither when there is no ThemeParticles instance.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Says what each power does.</summary>
public sealed class PowersHelpPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "PowersHelpPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void OnEnable() => ThemeParticles.Instance?.DisableParticle(status: false);

    protected override void OnDisable() => ThemeParticles.Instance?.DisableParticle(status: true);
}
