/*
 * Holds the strings under which values are stored in the cloud row, plus the name of one index.
 * The strings are the contract with rows already stored, not the C# names: WinStreak, for one, is
 * stored as "WinStrike". RowField.TryRead looks a value up by its name, so after a changed string
 * the old value reads as missing.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>The names in the player's row that are of the player's row, and of the index that finds it by account.</summary>
public static class RowAttribute
{
    public const string Key = "UniqueId";
    /// <summary>
    /// More than one row can carry the same account, so a lookup by it may return several;
    /// AccountSwitch then prefers the one whose key is this device's.
    /// </summary>
    public const string Account = "FacebookId";
    /// <summary>
    /// Names an index, not an attribute: it is passed to the query beside the condition on the
    /// account.
    /// </summary>
    public const string AccountIndex = "FacebookId-index";
    public const string Coins = "CoinBalance";
    /// <summary>
    /// Coins granted through the row and not yet taken. With 0 known, nothing pending and 50 in the
    /// row, RowCounts.Merge returns a grant of 50.
    /// </summary>
    public const string CoinsToAdd = "CoinsToAdd";
    public const string Level = "LastUnlockLevel";

    public const string Rank = "UserRank";
    public const string WinStreak = "WinStrike";
    public const string MatchesLost = "TotalMultiplayerLost";
    public const string MatchesWon = "TotalMultiplayerWon";
    public const string MatchesTied = "TotalMultiplayerTied";
    public const string Achievements = "CompletedAchievementIds";
    public const string LastPlayedTime = "LastPlayedTime";

    public const string FreeCoins = "FreeCoins";
    public const string SpentCoins = "SpentCoins";
    public const string RevealPowers = "RevealLetterCount";
    public const string SwapPowers = "SwapImageCount";
    public const string SkipPowers = "SkipLevelCount";
    public const string SpeakPowers = "SpeakPowerCount";

    public const string Themes = "Themes";
    public const string Fonts = "Fonts";
    public const string Avatars = "Avatars";
    public const string Tiles = "Tiles";

    public const string UserName = "UserName";
    public const string NickName = "UserNickName";
    public const string Version = "Version";
    public const string Platform = "Platform";
    public const string UpdatedTime = "UpdatedDateTime";
    /// <summary>
    /// Holds "1" or "0" as text, not a number of ads.
    /// </summary>
    public const string HasSeenTenAds = "TotalAdSeen_10";
    public const string PlayedDays = "TotalPlayingDays";
    public const string PushId = "PushNotificationId";
    /// <summary>
    /// ProfileRow.Build writes none of the names from here to OnlineSlot.
    /// </summary>
    public const string AdvertisingId = "AdvertisingId";
    public const string LastPlayedDate = "LastPlayedDate";
    public const string ShopOpenCount = "ShopOpenCount";
    public const string BannerClicks = "TotalAdBannerClicked";
    public const string OnlineSlot = "MultiplayerSlotNo";

    public const string ConsentReceived = "ConsentReceived";
    public const string ConsentStamp = "ConsentTimeStamp";
    public const string PolicyVersion = "PrivacyPolicyVersion";
    public const string IsEuropean = "GDPR_user";
    public const string AdsAllowed = "ads_personalized_status";
    public const string AdsChosen = "ads_personalized_modified";
    public const string AdsStamp = "ads_personalized_timeStamp";
    public const string ErasureRequested = "delete_request_status";
    /// <summary>
    /// Filled from DeleteReqTime, while ErasureRequestStamp takes DeleteReqCurretTimeStamp; the two
    /// are easily swapped.
    /// </summary>
    public const string ErasureTime = "delete_request_timestamp";
    public const string ErasureRequestStamp = "delete_request_current_timestamp";
}
