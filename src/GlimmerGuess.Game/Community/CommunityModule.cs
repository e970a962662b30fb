/*
 * Supplies the game with this area's screens and managers. Screens pairs each screen name with the
 * function that builds its node tree, and CreateManagers returns named nodes that carry the
 * managers, plus the rig used to draw a puzzle for sharing.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>What social login, sharing, rating, support, profile editing and updates add to the game.</summary>
internal sealed class CommunityModule : IGameModule
{
    /// <summary>
    /// Each read makes a new dictionary of functions, so reading it builds no screen. A repeated
    /// key would replace the earlier entry without an error.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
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

    public Node[] CreateManagers() =>
    [
        new(nameof(FacebookManager)) { new FacebookManager() },
        new(nameof(InAppUpdateController)) { new InAppUpdateController() },
        SharingLayouts.CaptureRig(),
    ];
}
