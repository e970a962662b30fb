/*
 * Registers the consent and erasure screens by name, and supplies the node that carries the
 * GDPRController. ScreenCatalog merges the tables of the modules and calls a builder when its
 * screen is created.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>What consent, the privacy record and erasing the player's data add to the game.</summary>
internal sealed class PrivacyModule : IGameModule
{
    /// <summary>
    /// The values are method groups, so reading the table builds no layout. A name must be unique
    /// across the merged modules, as the catalog's ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [NewGdprPopup.ScreenName] = ConsentLayouts.Terms,
        [PersonalizeOfferTermsAndPolicy.ScreenName] = ConsentLayouts.AdsBeforeTerms,
        [TermsAndPolicyConfirmation.ScreenName] = ConsentLayouts.ConfirmationBeforeTerms,
        [PersonalizeOfferAccept.ScreenName] = ConsentLayouts.Offer,
        [PersonalizeOfferOff.ScreenName] = ConsentLayouts.SwitchOff,
        [PersonalizeOfferOn.ScreenName] = ConsentLayouts.SwitchOn,
        [PersonalizeOfferOffConfirmation.ScreenName] = ConsentLayouts.OffConfirmation,
        [PersonalizeLegal.ScreenName] = ConsentLayouts.Legal,
        [PersonalizeDataDeleteRequest.ScreenName] = ErasureLayouts.Request,
        [PersonalizeDataDeleteInfo.ScreenName] = ErasureLayouts.Info,
        [PersonalizeDeleteNotice.ScreenName] = ErasureLayouts.Notice,
        [GDPRConnectionError.ScreenName] = ErasureLayouts.ConnectionError,
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(GDPRController)) { new GDPRController() },
    ];
}
