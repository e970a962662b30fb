/*
 * Turns game happenings into named events with parameters and hands them to the registered
 * IAnalytics service. The public methods pick the name and parameters, and their events end up in
 * Send, which replaces nulls before calling the service. Some events go through SendIfHighest
 * first, which drops a number that does not beat the one stored in Prefs under a mark, so
 * replaying an old level does not send them again. The instance keeps no fields: the marks live in
 * Prefs, and the switches are read from RemoteConfig at each call.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Every analytics event of the game, one method each. Reach it through <see cref="FirebaseController.analytics"/>.</summary>
public sealed class Analytics
{
    /// <summary>
    /// Just the value 1 turns this on, while GoodBadVariant below takes any value but 0 as on.
    /// </summary>
    private static bool IsDynamicDifficultyOn => RemoteConfig.Values.dynamic_difficulty_enable == 1;

    private static string GoodBadVariant => RemoteConfig.Values.abtest_rateus_good_bad != 0 ? "with_goodbad" : "without_goodbad";

    /// <summary>
    /// The text of the property is the name that the service gets, so renaming a UserProperty
    /// member changes what is reported. A null value goes out as an empty string.
    /// </summary>
    public void SetUserProperty(UserProperty property, string? value) =>
        Service.Get<IAnalytics>().SetUserProperty(property.ToString(), value ?? "");

    public void LogFirebaseEvent(string? name) => Send(name);

    public void LogEventWithoutParameters(string? name) => Send(name);

    public void LogEventWithSingleParameter(string? name, string? parameter, string? value) => Send(name, (parameter, value));

    public void LogEventWithMultipleParameters(string? name, params (string? Name, object? Value)[] parameters) => Send(name, parameters);

    // Level progress
    public void LogLevelStart(int level) => SendIfHighest("fbase_levelstart", level, "level_start", LevelParameters(level));

    /// <summary>
    /// Both events share one mark, so it is raised once and then both are sent. Two SendIfHighest
    /// calls on this mark would lose the second event, because the first call would already have
    /// stored the level.
    /// </summary>
    public void LogLevelEnd(int level)
    {
        if (RaiseMark("fbase_levelend", level))
        {
            Send("level_up", LevelParameters(level));
            Send("level_end", LevelParameters(level));
        }
    }

    public void LogLevelfail(int level) => Send("level_fail", LevelParameters(level));

    /// <summary>
    /// This mark is separate from the one in LogLevelStart, so the same level can pass both checks
    /// and send both events.
    /// </summary>
    public void LogNewLevelStartEvent(int levelNo) =>
        SendIfHighest("new_level_start", levelNo, "new_level_start", ("levelname", Level(levelNo)));

    public void LogNewLevelEndEvent(int levelNo) => SendIfHighest("new_level_end", levelNo, "new_level_end", ("levelname", Level(levelNo)));

    /// <summary>
    /// The mode serves as the parameter's name, not its value: "classic" and 7 send classic =
    /// level-7, then all = level-7. The second event allows a count over the modes that come
    /// through here.
    /// </summary>
    public void LogLevelCompletedEvent(string? mode, int levelNo)
    {
        Send("level_completed", (mode, Level(levelNo)));
        Send("level_completed", ("all", Level(levelNo)));
    }

    public void LogLevelCompletedEventDailyChallange(int levelNo) => Send("level_completed", ("DailyChallange", Level(levelNo)));

    public void LogModePlayedEvent(string? mode) => Send("mode_played", ("mode", mode));

    public void LogFirstLevelPlayedEvent() => Send("first_level_finished");

    public void LogChapterCompletedEvent(int chapterNo) => Send("chapter_completed", ("chapter", "chapter-" + chapterNo.ToText()));

    /// <summary>
    /// The difficulty becomes part of the event name and the mode the parameter name: "easy",
    /// "classic" and 7 give level_feedback_easy with classic = level-7.
    /// </summary>
    public void LogLevelFeedbackEvent(string? difficulty, string? mode, int levelNo) =>
        Send("level_feedback_" + difficulty, (mode, Level(levelNo)));

    /// <summary>
    /// The number is a constant 1, so the mark works as a once-only flag: when 1 is stored, 1 &gt;
    /// 1 is false and later calls send nothing.
    /// </summary>
    public void TutorialStart() => SendIfHighest("TutorialBegin", 1, "tutorial_begin");

    public void TutorialEnd() => SendIfHighest("TutorialEnd", 1, "tutorial_complete");

    public void LogDDLevelStartEvent(string? mode, int levelNo) => SendDifficultyEvent("dd_level_start", mode, levelNo);

    public void LogDDLevelCompleteEvent(string? mode, int levelNo) => SendDifficultyEvent("dd_level_complete", mode, levelNo);

    /// <summary>
    /// The slot number is in the event name, so slot 3 sends slot3_completed. Slots finished out of
    /// order are not all reported: after 3, slot 2 stays below the mark. Unlike the two events
    /// above, this one does not depend on the dynamic difficulty switch.
    /// </summary>
    public void LogDDCategoryCompleteEvent(int slotNumber) =>
        SendIfHighest("SlotNumber", slotNumber, $"slot{slotNumber.ToText()}_completed");

    // Powers, rewards, sharing and customization
    public void LogPowerUsedEvent(string? power, string? mode, int levelNo) => Send("power_used_" + power, (mode, Level(levelNo)));

    public void LogMicPowerUsed() => Send("mic_power_used");

    public void LogMiscPowerUsed() => LogMicPowerUsed();

    public void LogGiftClaimEvent(string? screen, string? gift) => Send("gift_claim", (screen, gift));

    public void LogGiftInfoClickedEvent() => Send("gift_info_clicked");

    public void LogCustomizeEvent(string? customizeType, string? id) => Send("customization", (customizeType, id));

    public void LogShareEvent(string? type, int levelNo) => Send("gameplay_share_" + type, ("level", Level(levelNo)));

    public void LogShareLocation(string? location) => Send("custom_share", ("location", location));

    public void LogOrientationEvent(string? orientation) => Send("gameplay_orientation", ("orientation", orientation));

    public void LogVirtualCurrencySpent(VirtualCurrency currency, string? item, int value) =>
        Send("spend_virtual_currency", ("virtual_currency_name", currency.ToString()), ("item_name", item), ("value", value));

    // Rewarded videos
    public void LogWatchVideoOtherLocationEvent(string? location) => Send("watchvideo_other_location", ("location", location));

    public void LogWatchvideoRescueScreenExtratimeEvent() => Send("watchvideo_rescuescreen_extratime");

    public void LogWatchvideoGiftRescueScreenEvent() => Send("watchvideo_giftrescue");

    public void LogWatchvideoLevelFailedExtratimeEvent() => Send("watchvideo_levelfailed_extratime");

    public void LogWatchvideoLevelComplete2xEvent() => Send("watchvideo_levelcomplete_2x");

    public void LogWatchvideoPowerShopEvent() => Send("watchvideo_powershop");

    public void LogWatchvideoReviewRewardEvent() => Send("watchvideo_reviewreward");

    public void LogWatchvideoDailyChallangeEvent() => Send("watchvideo_dailychallange");

    public void LogWatchvideoDailyRewardEvent() => Send("watchvideo_dailyreward");

    public void LogWatchvideoCustomizeShopEvent() => Send("watchvideo_customizeshop");

    public void LogWatchvideoGiftbarRewardEvent(bool isMultiPlayer) =>
        Send(isMultiPlayer ? "watchvideo_giftbarreward_multiplayer_2x" : "watchvideo_giftbarreward_2x");

    public void LogWatchvideoOutOfLifeEvent() => Send("watchvideo_outoflife");

    public void LogWatchvideoLevelUpEvent() => Send("watchvideo_levelup");

    public void LogWatchvideoAchievementCollectEvent() => Send("watchvideo_achievementcollect");

    public void LogAbTestRewardedVideoEvent(string? name) => Send(name);

    // Online matches
    public void LogMultiplayerMatchWin() => Send("multiplayer_match_win");

    public void LogMultiplayerMatchLoose() => Send("multiplayer_match_loose");

    public void LogMultiplayerMatch_Rematch() => Send("multiplayer_rematch");

    public void LogMultiplayerAIConnectEvent() => Send("multiplayer_ai_played");

    public void LogMultiplayerActualPlayerConnectEvent(string? mode) => Send("multiplayer_actual_match", ("mode", mode));

    // Ads
    public void LogVideoAdsFailInfo(string? domain, int code, string? message, bool flag) =>
        SendAdFailure(flag ? "adfailinfo_video" : "boost_adfailinfo_video", domain, code, message);

    public void LogBannerAdsFailInfo(string? domain, int code, string? message) =>
        SendAdFailure("adfailinfo_banner", domain, code, message);

    public void LogInterstitialAdsFailInfo(string? domain, int code, string? message) =>
        SendAdFailure("adfailinfo_interstitial", domain, code, message);

    public void Log_FailAdsToShow(string? adType) => Send("ad_show_fail", ("adtype", adType));

    // Rating
    public void LogRateus_Click() => Send("rate_click_" + GoodBadVariant);

    public void LogRateusPopupActivity(int stars, bool iswithClose)
    {
        // The way of closing counts from five stars up: 3 gives "3_star" whatever the flag says,
        // and 5 gives "5_star_with_close" or "5_star_without_close".
        var ending = stars < 5 ? "" : iswithClose ? "_with_close" : "_without_close";
        Send("rate_popup_star_activity", (GoodBadVariant, $"{stars.ToText()}_star{ending}"));
    }

    private static string Level(int levelNo) => "level-" + levelNo.ToText();

    /// <summary>
    /// The level goes out both as a number and as text, so 12 gives level = 12 and level_name =
    /// "Level_12". That spelling differs from the "level-12" of Level.
    /// </summary>
    private static (string?, object?)[] LevelParameters(int level) => [("level", level), ("level_name", "Level_" + level.ToText())];

    /// <summary>Stores a number that is higher than any sent under this mark, and tells whether it was.</summary>
    private static bool RaiseMark(string mark, int number)
    {
        // The comparison is strict: with 12 stored, 12 and 9 give false, and 13 gives true and
        // becomes the new mark. Asking therefore changes the state, so call this once per
        // happening.
        var isHighest = number > Prefs.GetInt(mark);
        if (isHighest)
        {
            Prefs.SetInt(mark, number);
        }

        return isHighest;
    }

    /// <summary>
    /// The mark is a Prefs key and need not match the event name. Changing its text abandons the
    /// stored number, and levels already reported can be sent again.
    /// </summary>
    private static void SendIfHighest(string mark, int number, string name, params (string?, object?)[] parameters)
    {
        if (RaiseMark(mark, number))
        {
            Send(name, parameters);
        }
    }

    private static void SendDifficultyEvent(string name, string? mode, int levelNo)
    {
        if (IsDynamicDifficultyOn)
        {
            // The event name doubles as the mark, and the mode is not part of it. Level 12 in one
            // mode thus silences level 12 and below in the others.
            SendIfHighest(name, levelNo, name, (mode, Level(levelNo)));
        }
    }

    private static void SendAdFailure(string name, string? domain, int code, string? message) =>
        Send(name, ("domain", domain), ("code", code), ("message", message));

    private static void Send(string? name, params (string? Name, object? Value)[] parameters) =>
        Service.Get<IAnalytics>().LogEvent(name ?? "", [.. parameters.Select(parameter => (parameter.Name ?? "", parameter.Value ?? ""))]);
}
