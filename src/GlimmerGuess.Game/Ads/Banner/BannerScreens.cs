/*
 * Answers by screen name whether the banner must go and whether a house strip may stand in for it.
 * BannerAdListener asks HidesBanner first and TakesHouseStrip only for a screen that has room
 * while the device is offline. A name found in no set keeps the banner and gets no strip, so a new
 * screen without room for it has to be added here.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The screens that have no room for the banner. Names are compared exactly.</summary>
public static class BannerScreens
{
    /// <summary>
    /// Hidden in both orientations. The literal entries must match the screen's name to the letter,
    /// case included: customizeHelp is not CustomizeHelp.
    /// </summary>
    private static readonly HashSet<string> screensForHideAd =
    [
        NewGdprPopup.ScreenName, CoinShopPopup.ScreenName, SettingsPopup.ScreenName, CustomizeShopPopup.ScreenName, WinnerScreen.ScreenName,
        opponentFindScreen.ScreenName, ModeVideoHelpPopup.ClassicScreenName, ModeVideoHelpPopup.ExpertScreenName,
        StuckOnLevelPopup.ScreenName, BrightnessPopup.ScreenName, SkipLevelPopup.ScreenName, RateUsPopup.ScreenName, LikeTheGame.ScreenName,
        RateUsStarPopup.ScreenName, LoveOurGame.ScreenName, SyncIndicator.Name, LoginToFacebookPopup.ScreenName, HelpTipsPopup.ScreenName,
        MoreGamesMainMenu.ScreenName, GiftRescuePopup.ScreenName, DailyChallenge.ScreenName, DailyChallengeDisable.ScreenName,
        DailyChallengeEnable.ScreenName, PowerShopPopup.ScreenName, ModeVideoHelpPopup.SpeechScreenName, ComboPowerHelpPopup.ScreenName,
        GDPRConnectionError.ScreenName, PersonalizeDataDeleteInfo.ScreenName, PersonalizeDataDeleteRequest.ScreenName,
        PersonalizeDeleteNotice.ScreenName, PersonalizeOfferAccept.ScreenName, PersonalizeLegal.ScreenName, PersonalizeOfferOff.ScreenName,
        PersonalizeOfferOffConfirmation.ScreenName, PersonalizeOfferOn.ScreenName, TermsAndPolicyConfirmation.ScreenName,
        PersonalizeOfferTermsAndPolicy.ScreenName, "PowerPurchasePopup", "CustomizationHelp", "FunModeHelp", "HelpMultiplayer", "HelpPopup",
        "HelpTapToSelect", "HintHelp", "customizeHelp", "NightModeHelp", "MoreGamesOfflineFinal", "RedirectHouseAdPopup",
        "Congratulation_Leaderboard", "LeaderBoard",
    ];

    /// <summary>
    /// Added to the first set in landscape only. Some names, such as the daily challenge screens
    /// and WinnerScreen, are in both sets; the first already hides the banner there, so removing
    /// them from this one alone changes nothing.
    /// </summary>
    private static readonly HashSet<string> screensForHideAdInLandscape =
    [
        AchievementScreen.ScreenName, DailyRewardScreen.ScreenName, MoreGamesMainMenu.ScreenName, AchievementCollectVideo.ScreenName,
        LevelDownloadingPopup.ScreenName, DailyChallenge.ScreenName, DailyChallengeDisable.ScreenName, DailyChallengeEnable.ScreenName,
        GiftRewardPopup.ScreenName, SupportPopup.ScreenName, LeagueInfoPopup.ScreenName, opponentFindScreen.ScreenName,
        LifeRefillPopup.ScreenName, ThanksForLife.ScreenName, RoundScreenPopup.ScreenName, WinnerScreen.ScreenName,
        levelUpScreen.ScreenName, EditProfilePopup.ScreenName, PowerShopPopup.ScreenName, ReviewRewardPopup.ScreenName,
        ThanksForWatchingPopup.ScreenName, RescueTimePopup.ScreenName, ShareHelpPopup.ScreenName,
    ];

    /// <summary>
    /// A screen listed here must stay out of the sets above, since a screen without room is never
    /// asked about a strip.
    /// </summary>
    private static readonly HashSet<string> screensForHouseAd = [LevelCompletedPopup.ScreenName, LevelFailedPopup.ScreenName];

    /// <summary>
    /// AchievementScreen, for example, is only in the landscape set: upright it gives false, and on
    /// its side true.
    /// </summary>
    public static bool HidesBanner(string screen, bool isLandscape) =>
        screensForHideAd.Contains(screen) || (isLandscape && screensForHideAdInLandscape.Contains(screen));

    /// <summary>Whether a strip of the maker's own games takes the banner's place while offline.</summary>
    public static bool TakesHouseStrip(string screen) => screensForHouseAd.Contains(screen);
}
