/*
 * Changes nothing itself: it opens a confirmation, which closes this screen too if the player
 * agrees, and otherwise leaves it open.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Offers to switch personalised ads off.</summary>
public sealed class PersonalizeOfferOff : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferOff";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnOffButtonPressed() => PressBriefly(() => Screens.Open<PersonalizeOfferOffConfirmation>());

    public override void OnCloseButtonPressed() => Press(StepBack, gate: null, delay: Delay);
}
