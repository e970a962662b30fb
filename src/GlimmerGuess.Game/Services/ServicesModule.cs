namespace GlimmerGuess.Game.Services;

/// <summary>What privacy, social login, sharing and support add to the game.</summary>
internal sealed class ServicesModule : IGameModule
{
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
