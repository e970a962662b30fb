/*
 * Holds the tuned values as public fields, which RemoteConfigMerge walks by reflection: a field's
 * type decides how its remote text is read, and its attributes decide how it is checked, mirrored
 * or parsed into a list. A field's name is its key in the cache file and, without a RemoteKey, its
 * remote key too, so renaming one drops its cached value and changes what the merge asks for. The
 * initializers are the defaults that a rejected value falls back to. A change made to a published
 * record is lost at the next merge, which starts again from the cache file.
 */
using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Core;

/// <summary>
/// Every remotely tuned value, under the name of its remote key and with its built-in default. Read it at the moment of use:
/// each merge publishes a new record. The order of the fields is the order of the cache file.
/// </summary>
public sealed class RemoteConfigData
{
    public const string MultiplayerEnabledKey = "is_multiplayer_enabled";
    /// <summary>
    /// The store key for nativereview_google_enabled. It differs from the field's name, which
    /// remains the remote key, and both the mirroring and RemoteConfigMerge.Initial use it, so the
    /// two must stay in step.
    /// </summary>
    public const string NativeReviewKey = "pp_nativereview_google_enabled";
    public const string InAppUpdateSessionsKey = "App_InAppUpdate_SessionCount";

    // Social login and notifications
    [Price] public int fb_login_reward = 100;
    /// <summary>
    /// A number without Price has only a lower bound: 0 is kept, while -1 is replaced by the
    /// default 10.
    /// </summary>
    public int localnotification_interval = 10;
    /// <summary>
    /// A text with neither NumbersIn nor a list parsed from it is stored exactly as served, so the
    /// code that reads it has to cope with any content.
    /// </summary>
    public string app_lauch_fb_freq = "5,10";

    // Videos, rescues, timers and powers
    public int abtest_watchvideo_gameplay_position;
    /// <summary>
    /// The highest value a merge keeps for a Price is 999999; 1000000 or -1 brings the default 1
    /// back.
    /// </summary>
    [Price] public int abtest_watchvideo_gameplay_reward = 1;
    [Price] public int rewardvideo_power_counts = 3;
    public int combopower_startlevel = 5;
    [Price] public int power_combo_hint_count = 3;
    /// <summary>
    /// Mirroring comes after the bounds check, so the store receives the corrected number and not
    /// the one that was served.
    /// </summary>
    [Mirrored] public int MainMenu_Mode_ABValue = 2;
    public int ShareBtn_ABValue;
    [Price] public int shopscreen_video_coin_value = 50;
    [Price] public int gameplay_video_coins_value = 25;
    [Price] public int rescue_gift_coin = 250;
    [Price] public int rescue_time_coin = 250;
    public int rescue_time_seconds = 30;
    [Price] public int rescue_second_time_coin = 250;
    public int GamePlay_GiftBar_Duration = 30;
    public int GamePlay_ExpertMode_Timer = 60;
    [Mirrored] public int ExpertMode_StartLevel = 5;
    public int IsPowerPurchase = 1;
    public int speakpower_enable = 1;
    public int abtest_misc_free = 1;
    public string speakpower_disable_for_levels = "2,3,5";
    /// <summary>
    /// Text and list change together or not at all. "2,3,7" gives [2, 3, 7]; "2,3,x" or an empty
    /// text does not parse, so both keep the values they had before the merge. A negative number
    /// parses but then brings the default text back, and the list is parsed from that.
    /// </summary>
    [ParsedFrom(nameof(speakpower_disable_for_levels))] public List<int> speakpower_disable_for_levels_List = [2, 3, 5];

    // Power shop offers, each "price_count"
    [NumbersIn(NumberForm.Bundles)] public string HintPower_Coin_ShopValue = "Video_3,150_1,1000_7,2000_15,5000_40";
    [NumbersIn(NumberForm.Bundles)] public string SwapPower_Coin_ShopValue = "Video_1,200_1,1300_7,2700_15,7000_40";
    [NumbersIn(NumberForm.Bundles)] public string SpeakPower_Coin_ShopValue = "Video_5,100_4,500_25,1000_50,2000_150";
    [NumbersIn(NumberForm.Bundles)] public string DeletePower_Coin_ShopValue = "Video_1,300_1,2000_7,4200_15,8200_30";

    // Level downloads
    public int isDeleteFlowApply = 1;
    public int deleteflow_levels_remain = 50;
    /// <summary>
    /// Initial reads this back from the store, so before the first merge of a run it already has
    /// the number of the last run, or 76 if none was stored.
    /// </summary>
    [Mirrored] public int TotalZipInServer = 76;
    public int download_zip_in_Advance = 2;

    // Level rewards and gifts
    public int abtest_levelfail_watchvideo = 1;
    public int abtest_levelcomplete_watchvideo = 1;
    [Price] public int LevelComplete_Coins_Classic = 5;
    [Price] public int LevelComplete_Coins_Expert = 7;
    [Price] public int LevelComplete_GiftCoins = 10;
    [Price] public int LevelComplete_GiftPowers = 1;
    public int GamePlay_GiftBar_StartLevel = 1;
    public string feedback_level = "5,100";
    /// <summary>
    /// Every entry has to be a whole number, so "50,1,x,1" is refused as a whole.
    /// </summary>
    [NumbersIn(NumberForm.Numbers)] public string dailychallenge_reward_coins_energy = "50,1,50,1";
    /// <summary>
    /// Only the remote lookup uses the other name; the cache file keeps the field's own. The text
    /// itself is not checked.
    /// </summary>
    [RemoteKey("LevelComplete_GiftBar_Value")] public string GiftbarAttempt_Value = "10,10,10";
    /// <summary>
    /// The amount is the part after the first underscore. An entry without one, such as "Coin",
    /// rejects the whole text.
    /// </summary>
    [NumbersIn(NumberForm.Rewards)] public string GiftReward_Gift1 = "Coin_50";
    [NumbersIn(NumberForm.Rewards)] public string GiftReward_Gift2 = "Coin_75,HintPower_1";
    [NumbersIn(NumberForm.Rewards)] public string GiftReward_Gift3 = "Coin_100,SwapPower_1,HintPower_1";

    // Interstitials
    public int ab_ads_inter_cap_sec = 180;
    /// <summary>
    /// UpdateJsonFile copies this to AdsAttemptCounter, so a new value reaches the counter with the
    /// merge that brings it.
    /// </summary>
    public int ads_frequency_attempt = 2;
    /// <summary>
    /// A text and not a bool: the merge does not pass it through GetBoolValue, so case and spaces
    /// arrive as served.
    /// </summary>
    public string show_ad_on_first_session = "true";
    public int Interestitial_Time_Interval_Seconds = 60;

    // Online matches, lives and the computer opponent
    public int multiplayer_UnlockAfterLevels = 25;
    [Price] public int multiplayer_UnlockCoinValue = 150;
    public int Multiplayer_Unlocked;
    public int Multiplayer_playdemogames;
    public int Energy_maxLivesCount = 5;
    public int Energy_refillDurationSeconds = 1800;
    public int multiplayer_winLostRatioAfterplayLevels = 10;
    public string multiplayer_ignoreAI = "50_0,70_1";
    public int multiplayer_EasyLevelLimit = 3;
    public int multiplayer_AILevelUP = 1;
    public int multiplayer_HardLevelLimit;
    public int multiplayer_AILevelDown = 1;
    [Price] public int multiplayer_GiftFill_Value = 7;
    public int multiplayer_RushTime = 5;
    public int multiplayer_GamePlayTime = 30;
    [Price] public int multiplayer_LevelUP_CoinValue = 50;
    [Price] public int energy_refill_coin = 200;
    /// <summary>
    /// The remote key differs from the field's name only in its capital V. Without the attribute
    /// the merge would ask for energy_refill_value.
    /// </summary>
    [Price][RemoteKey("energy_refill_Value")] public int energy_refill_value = 3;
    public string multiplayer_Rank_Value_For_League = "0,2,5,10,17,26,37,50,64,80,100";
    /// <summary>
    /// A merge checks the numbers but not how many there are: "0,2,5" would leave a list of three,
    /// so take the length from the list and not from this default.
    /// </summary>
    [ParsedFrom(nameof(multiplayer_Rank_Value_For_League))]
    public List<int> multiplayer_Rank_Value_For_LeagueList = [0, 2, 5, 10, 17, 26, 37, 50, 64, 80, 100];
    public string JoinAIPlayerRatio = "1,1,1,1,1,1,1,1,1,1";
    [ParsedFrom(nameof(JoinAIPlayerRatio))] public List<int> JoinAIPlayerRatioList = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    public string MultiPlayer_AI_Emoji_Display = "1,1,0,1,1,1,0,1,1,1";
    [ParsedFrom(nameof(MultiPlayer_AI_Emoji_Display))]
    public List<int> MultiPlayer_AI_Emoji_Display_List = [1, 1, 0, 1, 0, 1, 0, 1, 1, 1];
    /// <summary>
    /// Each minimum and maximum below has its own remote key and is bounded by itself, so weigh a
    /// change of one against the current value of the other.
    /// </summary>
    public int Multiplayer_EasyAI_MinTime = 20;
    public int Multiplayer_EasyAI_MaxTime = 25;
    public int Multiplayer_MediumAI_MinTime = 15;
    public int Multiplayer_MediumAI_MaxTime = 23;
    public int Multiplayer_HardAI_MinTime = 12;
    public int Multiplayer_HardAI_MaxTime = 20;
    public int Multiplayer_ExtremeAI_MinTime = 10;
    public int Multiplayer_ExtremeAI_MaxTime = 17;
    /// <summary>
    /// Floats need their own form of the check: NaN fails every comparison, so it is tested as not
    /// being at least 0, and is rejected along with negative numbers. 0 passes.
    /// </summary>
    public float multiplayer_opponentWaitTime = 20f;
    public float multiplayer_opponentWaitDefaltTime = 3f;
    public float Multiplayer_opponentNotFoundTimeout = 30f;
    public string MultiPlayer_AI_RematchFrequency = "0,1,0,1,1,1,0,1,0,1";
    [ParsedFrom(nameof(MultiPlayer_AI_RematchFrequency))]
    public List<int> MultiPlayer_AI_RematchFrequency_List = [0, 1, 0, 1, 1, 1, 0, 1, 0, 1];
    public string AIRematchCapRange = "2,4";
    [ParsedFrom(nameof(AIRematchCapRange))] public List<int> AIRematchCapRange_List = [2, 4];
    public string MultiPlayer_firstMode_SecondMode_New = "2,1,1,1,1,2,2,1,2,1";
    [ParsedFrom(nameof(MultiPlayer_firstMode_SecondMode_New))]
    public List<int> MultiPlayer_firstMode_SecondMode_New_List = [2, 1, 1, 1, 1, 2, 2, 1, 2, 1];
    public int Multiplayer_NoOfRound = 5;
    public string ask_AI_rematch_timeRang = "5,10";
    /// <summary>
    /// The one list of floats, so "5.5,10" is accepted here, while a list of whole numbers would
    /// refuse it. Infinity and NaN count as not parsed.
    /// </summary>
    [ParsedFrom(nameof(ask_AI_rematch_timeRang))] public List<float> ask_AI_rematch_timeRang_List = [5, 10];
    public float RematchTimeIsUp_Time = 10f;

    // Rating, reviews and updates
    public int rateus_popup_enable;
    public int abtest_rateus_flow = 1;
    public int abtest_rateus_good_bad = 1;
    /// <summary>
    /// The merge asks for the value under the field's name and stores it under NativeReviewKey,
    /// from where Initial reads it at the next start.
    /// </summary>
    [Mirrored(NativeReviewKey)] public int nativereview_google_enabled = 1;
    public int nativereview_google_sessioncount = 25;
    public int first_review_lv_no = 7;
    public int second_review_session_count = 35;
    public int second_review_lv_no = 300;
    public int lv_to_stop_ads_before_review = 4;
    public string before_first_review_ads_lvls = "3,5";
    [ParsedFrom(nameof(before_first_review_ads_lvls))] public List<int> before_first_review_ads_lvls_list = [3, 5];
    /// <summary>
    /// Only the amounts are checked, here 75 and 1. The names pass unread, so a misspelt one is not
    /// caught by the merge.
    /// </summary>
    [NumbersIn(NumberForm.Rewards)] public string first_review_reward = "coin_75,hint_1";
    [NumbersIn(NumberForm.Rewards)] public string second_review_reward = "coin_100,delete_1";
    /// <summary>
    /// Stored under InAppUpdateSessionsKey, so code that reads the store has to use that constant
    /// and not the field's name.
    /// </summary>
    [Mirrored(InAppUpdateSessionsKey)] public int app_inappudpate_sessioncount = 5;
    public int rateus_disable_session_after_dislike = 8;
    public int rateus_disable_session_after_asklater = 4;
    public int rateus_disable_forever_after_asklater = 2;
    public int rateus_disable_forever_after_dislike = 2;
    public int rateus_disable_forever_after_notnow = 2;
    public int rateus_show_achievement_collect_count = 10;
    public int rateus_show_dailyreward_collect_count = 3;
    public int rateus_show_multiplayerwin_count = 10;

    // Cross-promotion
    public string spotad_swipeanimation_speed = "6";
    public int spotad_housead_type_gameplay = 1;
    public int spotad_housead_landscapebanner_change_speed = 8;
    public string spotad_housead_type_popup = "0";
    [Mirrored] public int SpotAd_Download_Start_SessionCount = 3;

    // Screen variants
    public int abtest_rescuescreen_ux_update;
    public int abtest_giftrescue_ux_update;
    public int abtest_reviewreward_ux_update;
    public int abtest_levelfail_ux_update;
    public int abtest_levelcomplete_ux_update;
    public int abtest_powershop_ux_update;
    public int abtest_dailychallange_ux_update;
    public int abtest_dailyreward_ux_update;
    public int abtest_achievementcollect_ux_update;
    public int abtest_customizeshop_ux_update;
    public int abtest_giftbarreward_ux_update;
    public int abtest_outoflife_ux_update;
    public int abtest_levelup_ux_update;

    // Gift bar, coin videos and tips
    public int giftbarattempt_value_ux_update = 25;
    [NumbersIn(NumberForm.Rewards)] public string GiftReward_Gift1_AB = "Coin_75,HintPower_1";
    [NumbersIn(NumberForm.Rewards)] public string multiplayer_giftreward = "Coin_75,HintPower_1";
    /// <summary>
    /// Both numbers are needed and the first may not exceed the second: "35_35" passes, while "35"
    /// and "40_35" bring the default back.
    /// </summary>
    [NumbersIn(NumberForm.Range)] public string coinreward_range_easylevel = "35_40";
    [NumbersIn(NumberForm.Range)] public string coinreward_range_mediumlevel = "41_55";
    [NumbersIn(NumberForm.Range)] public string coinreward_range_hardlevel = "56_70";
    public int abtest_gameplay_help = 1;
    public int theme_tooltip_level = 15;

    // Difficulty
    public string leveldifficulty_pattern_easy = "0,1,2";
    [ParsedFrom(nameof(leveldifficulty_pattern_easy))] public List<int> leveldifficulty_pattern_easy_list = [0, 1, 2];
    public string leveldifficulty_pattern_medium = "1,0,2";
    [ParsedFrom(nameof(leveldifficulty_pattern_medium))] public List<int> leveldifficulty_pattern_medium_list = [1, 0, 2];
    public string leveldifficulty_pattern_hard = "2,0,1";
    [ParsedFrom(nameof(leveldifficulty_pattern_hard))] public List<int> leveldifficulty_pattern_hard_list = [2, 1, 0];
    /// <summary>
    /// Initial restores the three dynamic patterns from the store through the same parsing as a
    /// merge, so text and list agree before the first merge too. A stored text that does not parse
    /// leaves both at their defaults.
    /// </summary>
    [Mirrored] public string dynamic_difficulty_pattern_easy = "0,0";
    [ParsedFrom(nameof(dynamic_difficulty_pattern_easy))] public List<int> dynamic_difficulty_pattern_easy_list = [0, 0];
    [Mirrored] public string dynamic_difficulty_pattern_medium = "1,0";
    [ParsedFrom(nameof(dynamic_difficulty_pattern_medium))] public List<int> dynamic_difficulty_pattern_medium_list = [1, 0];
    [Mirrored] public string dynamic_difficulty_pattern_hard = "2,1";
    [ParsedFrom(nameof(dynamic_difficulty_pattern_hard))] public List<int> dynamic_difficulty_pattern_hard_list = [2, 1];
    [Mirrored] public string dynamic_difficulty_multiplier_range_easy_to_hard = "1_100_2";
    [Mirrored] public string dynamic_difficulty_letter_increase_easy_to_medium = "2";
    [Mirrored] public string dynamic_difficulty_letter_increase_medium_to_hard = "4";
    [Mirrored] public int dynamic_difficulty_enable;
    [Mirrored] public string dynamic_difficulty_start_end_levelnumber = "1,100";
    [Mirrored] public string leveldifficulty_range_new_expertmode = "";

    // Launch ad and videos
    [Mirrored] public int openads_enable = 1;
    [Mirrored] public string openads_frequency = LaunchAdSchedule.Default;
    /// <summary>
    /// Mirrored as a float, so it has to be read from the store as one, unlike the whole numbers
    /// and texts around it.
    /// </summary>
    [Mirrored] public float openads_extraloading_time = 1.5f;
    public int video_ads_expire_time = 60;
    public int video_ads_loading_time = 3;

    // Game-wide switches
    [Mirrored] public int TargetFrameRate = 60;
    public int ab_time_scale = 1;
    [Mirrored] public int abtest_init_level;
    [Mirrored] public int AllVideoBtnOnOff = 1;
    public int LeaderboardStartLevel = 5;
    public int LeaderboardEnabled = 1;

    /// <summary>Not cached: readers take it from the stored <see cref="MultiplayerEnabledKey"/>, which setting it writes.</summary>
    [JsonIgnore]
    public bool is_multiplayer_enabled
    {
        get;
        // The initializer below sets the value without running this setter, so creating a record
        // writes nothing to the store; only an assignment does. RemoteConfigMerge walks fields and
        // does not see this property, so Apply assigns it in a step of its own, under a different
        // remote key. The cache text lacks it, so a record read from that text starts at true
        // again, whatever was merged.
        set
        {
            field = value;
            Prefs.SetFlag(MultiplayerEnabledKey, value);
        }
    } = true;
}
