namespace GlimmerGuess.Game.Ads;

/// <summary>The screens that have no room for the banner. Names are compared exactly.</summary>
public static class BannerScreens
{
    private static readonly HashSet<string> screensForHideAd =
    [
        "PowerPurchasePopup", "GDPRPopup", "CoinShopPopup", "SettingsPopup", "CustomizeShopPopup", "CustomizationHelp", "FunModeHelp",
        "HelpMultiplayer", "HelpPopup", "HelpTapToSelect", "HintHelp", "customizeHelp", "NightModeHelp", "WinnerScreen",
        "opponentFindScreen", "ClassicModeHelpPopup", "ExpertModeHelpPopup", "StuckOnLevelPopup", "BrightnessPopup", "SkipLevelPopup",
        "RateUsPopup", "LikeTheGame", "RateUsStarPopup", "LoveOurGame", "FacebookSync", "LoginToFacebookPopup", "HelpTipsPopup",
        "MoreGamesMainMenu", "MoreGamesOfflineFinal", "RedirectHouseAdPopup", "GiftRescuePopup", "DailyChallenge",
        "DailyChallengeDisable", "DailyChallengeEnable", "PowerShopPopup", "SpeakerVideoHelp", "ComboPowerHelpPopup",
        "GDPRConnectionError", "PersonalizeDataDeleteInfo", "PersonalizeDataDeleteRequest", "PersonalizeDeleteNotice",
        "PersonalizeOfferAccept", "PersonalizeOfferLegal", "PersonalizeOfferOff", "PersonalizeOfferOffConfiration", "PersonalizeOfferOn",
        "PersonalizeOfferTemsPolicyConfirmation", "PersonalizeOfferTermsAndPolicy", "Congratulation_Leaderboard", "LeaderBoard",
    ];

    private static readonly HashSet<string> screensForHideAdInLandscape =
    [
        "AchievementScreen", "DailyRewardPopup", "MoreGamesMainMenu", "AchievementCollectVideo", "LevelDownloadingPopup", "DailyChallenge",
        "DailyChallengeDisable", "DailyChallengeEnable", "GiftBarRewardPopup", "SupportPopup", "LeagueInfoPopup", "opponentFindScreen",
        "LifeRefillPopup", "ThanksForLife", "RoundScreenPopup", "WinnerScreen", "levelUpScreen", "EditProfilePopup", "PowerShopPopup",
        "ReviewRewardPopup", "ThanksForWatchingPopup", "RescueTimePopup", "ShareHelpPopup",
    ];

    private static readonly HashSet<string> screensForHouseAd = ["LevelCompletedPopup", "LevelFailedPopup"];

    public static bool HidesBanner(string screen, bool isLandscape) =>
        screensForHideAd.Contains(screen) || (isLandscape && screensForHideAdInLandscape.Contains(screen));

    /// <summary>Whether a strip of the maker's own games takes the banner's place while offline.</summary>
    public static bool TakesHouseStrip(string screen) => screensForHouseAd.Contains(screen);
}
