/*
 * Registers the screens for consent, erasure, social login, sharing, updates, rating and support,
 * and supplies the nodes of the managers behind them. ScreenCatalog flattens the tables of the
 * modules into one and runs a builder when its name is asked for. A new screen therefore needs an
 * entry here before it can be opened by name.
 */
namespace GlimmerGuess.Game.Services;

/// <summary>What privacy, social login, sharing and support add to the game.</summary>
internal sealed class ServicesModule : IGameModule
{
    /// <summary>
    /// Each read makes a new dictionary of builders, and no layout is built until one is called.
    /// Names must be unique within this table and across the merged modules: a repeat here would
    /// silently replace the earlier builder, while one between modules makes ToDictionary throw.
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
        [LoginToFacebookPopup.ScreenName] = SocialLayouts.LoginOffer,
        [DisconnectingFromFacebookPopup.ScreenName] = SocialLayouts.Disconnect,
        [EditProfilePopup.ScreenName] = EditProfileLayout.Build,
        [ShareHelpPopup.ScreenName] = SharingLayouts.Tip,
        [InappUpdatePopup.ScreenName] = UpdateLayouts.Forced,
        [UpdateAvailablePopup.ScreenName] = UpdateLayouts.Notice,
        [LikeTheGame.ScreenName] = RateUsLayouts.YesOrNo,
        [LoveOurGame.ScreenName] = RateUsLayouts.Hearts,
        [RateUsStarPopup.ScreenName] = RateUsLayouts.Stars,
        [RateUsPopup.ScreenName] = RateUsLayouts.Plain,
        [SupportPopup.ScreenName] = SupportLayouts.Support,
        [SupportPopup.ToastName] = SupportLayouts.Toast,
        [FeedBackPopup.ScreenName] = SupportLayouts.Feedback,
    };

    /// <summary>
    /// Each call makes new nodes. The first three are named after the one component they carry; the
    /// capture rig comes ready-made from its layout class.
    /// </summary>
    public Node[] CreateManagers() =>
    [
        new(nameof(GDPRController)) { new GDPRController() },
        new(nameof(FacebookManager)) { new FacebookManager() },
        new(nameof(InAppUpdateController)) { new InAppUpdateController() },
        SharingLayouts.CaptureRig(),
    ];
}
