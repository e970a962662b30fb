using GlimmerGuess.Game.Core;
using static GlimmerGuess.Game.Core.fieldToUpdateInAWS;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Every attribute of the player's row, with its name, kind and range, the profile field behind it, and the pushes and the whole
/// row that carry it. The whole row, each push and the read back of a winning row all take their attributes from here, so one
/// entry is all that an attribute needs.
/// </summary>
internal static class RowFields
{
    /// <summary>More of anything than a player gathers; the wallet stops here too, so no sum of two counts overflows.</summary>
    public const int MostCount = 999_999_999;

    /// <summary>
    /// Far past any content: a device takes a row's level even when it knows of fewer levels, and waits there for more. Only a
    /// damaged row claims more.
    /// </summary>
    public const int MostLevel = 100_000;

    /// <summary>The index that finds a row by its account.</summary>
    public const string AccountIndex = "FacebookId-index";

    // Texts that no screen shows are bounded only so that a damaged row cannot fill the profile file.
    private const int LongestId = 128;
    private const int LongestStamp = 64;
    private const int LongestName = 64;
    private const int LongestAchievements = 4096;
    private const int LongestLocal = 256;

    public static readonly WordsField Key = new("UniqueId", LongestId);

    public static readonly WordsField Account = new("FacebookId", LongestId)
    {
        InWholeRow = true,
        Of = _ => FacebookManager.Instance.meId,
    };

    public static readonly CountField Coins = new("CoinBalance")
    {
        Summed = true,
        InWholeRow = true,
        Pushes = [coinsToAdd, freeCoins, spentCoins],
        Of = profile => profile._TotalCoins,
        Into = (profile, value) => profile._TotalCoins = value,
    };

    /// <summary>
    /// The operator's grant. The device holds none of it, so what it writes is the taking away of what it has granted: a grant
    /// written meanwhile stays for the next read.
    /// </summary>
    public static readonly CountField CoinsToAdd = new("CoinsToAdd") { InWholeRow = true, Summed = true, Pushes = [coinsToAdd], Of = _ => 0 };

    public static readonly CountField FreeCoins = new("FreeCoins")
    {
        Summed = true,
        Pushes = [coinsToAdd, freeCoins],
        Of = profile => profile._FreeCoins,
        Into = (profile, value) => profile._FreeCoins = value,
    };

    public static readonly CountField SpentCoins = new("SpentCoins")
    {
        Summed = true,
        Pushes = [spentCoins],
        Of = profile => profile._SpentCoins,
        Into = (profile, value) => profile._SpentCoins = value,
    };

    public static readonly CountField RevealPowers = new("RevealLetterCount")
    {
        Summed = true,
        Pushes = [RevealLetter],
        Of = profile => profile._RevealLetterCount,
        Into = (profile, value) => profile._RevealLetterCount = value,
    };

    public static readonly CountField SwapPowers = new("SwapImageCount")
    {
        Summed = true,
        Pushes = [SwapImage],
        Of = profile => profile._SwapImageCount,
        Into = (profile, value) => profile._SwapImageCount = value,
    };

    public static readonly CountField SkipPowers = new("SkipLevelCount")
    {
        Summed = true,
        Pushes = [SkipLevel],
        Of = profile => profile._SkipLevelCount,
        Into = (profile, value) => profile._SkipLevelCount = value,
    };

    public static readonly CountField SpeakPowers = new("SpeakPowerCount")
    {
        Summed = true,
        Pushes = [SpeakPower],
        Of = profile => profile._SpeakPowerCount,
        Into = (profile, value) => profile._SpeakPowerCount = value,
    };

    /// <summary>Taken from a row only when it is higher, unless the row is adopted; see <see cref="RowMerge"/>.</summary>
    public static readonly CountField Level = new("LastUnlockLevel", 1, MostLevel)
    {
        InWholeRow = true,
        MergedFromRow = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._LastUnlockLevel,
    };

    public static readonly WordsField LastPlayedTime = new("LastPlayedTime", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._LastPlayedTime,
        Into = (profile, value) => profile._LastPlayedTime = value,
    };

    public static readonly CountField Rank = new("UserRank")
    {
        Summed = true,
        InWholeRow = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._UserRank,
        Into = (profile, value) => profile._UserRank = value,
    };

    /// <summary>Below zero, it counts the losses in a row.</summary>
    public static readonly CountField WinStreak = new("WinStrike", -MostCount)
    {
        InWholeRow = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._WinStrike,
        Into = (profile, value) => profile._WinStrike = value,
    };

    public static readonly CountField MatchesLost = new("TotalMultiplayerLost")
    {
        Summed = true,
        InWholeRow = true,
        Pushes = [TotalMultiplayerLost, LastUnlockedLevel],
        Of = profile => profile._TotalMultiplayerLost,
        Into = (profile, value) => profile._TotalMultiplayerLost = value,
    };

    public static readonly CountField MatchesTied = new("TotalMultiplayerTied")
    {
        Summed = true,
        InWholeRow = true,
        Pushes = [TotalMultiplayerTied, LastUnlockedLevel],
        Of = profile => profile._TotalMultiplayerTied,
        Into = (profile, value) => profile._TotalMultiplayerTied = value,
    };

    public static readonly CountField MatchesWon = new("TotalMultiplayerWon")
    {
        Summed = true,
        InWholeRow = true,
        Pushes = [TotalMultiplayerWon, LastUnlockedLevel],
        Of = profile => profile._TotalMultiplayerWon,
        Into = (profile, value) => profile._TotalMultiplayerWon = value,
    };

    /// <summary>Merged into the profile's own rather than copied over it; see <see cref="RowMerge"/>.</summary>
    public static readonly WordsField AchievementIds = new("CompletedAchievementIds", LongestAchievements)
    {
        InWholeRow = true,
        MergedFromRow = true,
        Pushes = [AchivementData, LastUnlockedLevel],
        Of = profile => profile._CompletedAchievementIds,
    };

    public static readonly WordsField UserName = new("UserName", LongestName)
    {
        IsShown = true,
        InWholeRow = true,
        OmittedFromWholeRowWhenEmpty = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._UserName,
        Into = (profile, value) => profile._UserName = value,
    };

    public static readonly WordsField NickName = new("UserNickName", UserProfileData.LongestNickName)
    {
        IsShown = true,
        InWholeRow = true,
        OmittedFromWholeRowWhenEmpty = true,
        Pushes = [UserNickName, LastUnlockedLevel],
        Of = profile => profile._UserNickName,
        Into = (profile, value) => profile._UserNickName = value,
    };

    public static readonly IdsField Themes = new("Themes", Catalogue.ThemeDataList.Select(item => item.Id))
    {
        InWholeRow = true,
        Pushes = [theme],
        Of = profile => profile._EnableTheme,
        Into = (profile, ids) => profile._EnableTheme = ids,
    };

    public static readonly IdsField Fonts = new("Fonts", Catalogue.FontDataList.Select(item => item.Id))
    {
        InWholeRow = true,
        Pushes = [font],
        Of = profile => profile._EnableFont,
        Into = (profile, ids) => profile._EnableFont = ids,
    };

    public static readonly IdsField Avatars = new("Avatars", Catalogue.AvatarDataList.Select(item => item.Id))
    {
        InWholeRow = true,
        Pushes = [avatar],
        Of = profile => profile._EnableAvatar,
        Into = (profile, ids) => profile._EnableAvatar = ids,
    };

    public static readonly IdsField Tiles = new("Tiles", Catalogue.TileDataList.Select(item => item.Id))
    {
        InWholeRow = true,
        Pushes = [tile],
        Of = profile => profile._EnableTile,
        Into = (profile, ids) => profile._EnableTile = ids,
    };

    // Written by the device only.
    public static readonly WordsField AppVersion = new("Version", LongestStamp)
    {
        InWholeRow = true,
        OmittedWhenEmpty = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._Version,
    };

    public static readonly WordsField UpdatedTime = new("UpdatedDateTime", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._UpdatedDateTime,
    };

    public static readonly WordsField PlatformName = new("Platform", LongestLocal)
    {
        InWholeRow = true,
        OmittedWhenEmpty = true,
        Pushes = [LastUnlockedLevel],
        Of = _ => UserProfile.Instance.PlatForm,
    };

    public static readonly WordsField HasSeenTenAds = new("TotalAdSeen_10", LongestLocal)
    {
        InWholeRow = true,
        Pushes = [LastUnlockedLevel],
        Of = _ => UsageCounters.HasSeenTenAds ? "1" : "0",
    };

    /// <summary>Other devices read it either way: the row keeps whichever kind came last.</summary>
    public static readonly CountField PlayedDays = new("TotalPlayingDays")
    {
        InWholeRow = true,
        PushedAsText = true,
        Pushes = [LastUnlockedLevel],
        Of = _ => UserProfile.Instance.GetTotalPlayedDays(),
    };

    public static readonly WordsField PushId = new("PushNotificationId", LongestLocal)
    {
        InWholeRow = true,
        Of = profile => profile._PushNotificationId,
    };

    public static readonly WordsField AdvertisingId = new("AdvertisingId", LongestLocal)
    {
        OmittedWhenEmpty = true,
        Pushes = [LastUnlockedLevel],
        Of = profile => profile._AdvertisingId,
    };

    public static readonly WordsField LastPlayedDate = new("LastPlayedDate", LongestStamp)
    {
        Pushes = [LastUnlockedLevel],
        Of = _ => IpAddressManager.Instance.newServerTime.ToText("yyyy-MM-dd"),
    };

    public static readonly WordsField ShopOpenCount = new("ShopOpenCount", LongestLocal)
    {
        Pushes = [LastUnlockedLevel],
        Of = _ => UserProfile.Instance.GetShopOpenCount().ToText(),
    };

    public static readonly WordsField BannerClicks = new("TotalAdBannerClicked", LongestLocal)
    {
        Pushes = [LastUnlockedLevel],
        Of = _ => UserProfile.Instance.GetTotalAdBannerClicked().ToText(),
    };

    // Only this device moves its slot number, and a row never brings it back.
    public static readonly CountField OnlineSlot = new("MultiplayerSlotNo") { Pushes = [MultiplayerSlotNo], Of = profile => profile._MultiplayerSlotNo };

    // The consent record's mirror in the profile: a push writes the mirror, the whole row the record, and a winning row sets both.
    public static readonly FlagField ConsentReceived = new("ConsentReceived")
    {
        InWholeRow = true,
        Pushes = [fieldToUpdateInAWS.ConsentReceived],
        Of = profile => profile.ConsentReceived,
        OfWholeRow = _ => Record.ConsentReceived,
    };

    public static readonly WordsField ConsentStamp = new("ConsentTimeStamp", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [ConsentTimeStamp],
        Of = profile => profile.ConsentTimeStamp,
        OfWholeRow = _ => Record.ConsentTimeStamp,
        Into = (profile, value) => profile.ConsentTimeStamp = Record.ConsentTimeStamp = value,
    };

    public static readonly WordsField PolicyVersion = new("PrivacyPolicyVersion", LongestStamp)
    {
        InWholeRow = true,
        OmittedFromWholeRowWhenEmpty = true,
        Pushes = [PrivacyPolicyVersion],
        Of = profile => profile.PrivacyPolicyVersion,
        OfWholeRow = _ => Instances<GDPRController>.Current?.PrivacyPolicyVersion ?? "",
        Into = (profile, value) => profile.PrivacyPolicyVersion = Record.PrivacyPolicyVersion = value,
    };

    public static readonly FlagField IsEuropean = new("GDPR_user")
    {
        InWholeRow = true,
        Pushes = [GDPR_user],
        Of = profile => profile.GDPR_user,
        OfWholeRow = _ => Record.GDPR_user,
        Into = (profile, value) => profile.GDPR_user = Record.GDPR_user = value,
    };

    public static readonly FlagField AdsAllowed = new("ads_personalized_status")
    {
        InWholeRow = true,
        Pushes = [ads_personalized_status],
        Of = profile => profile.ads_personalized_status,
        OfWholeRow = _ => Record.ads_personalized_status,
        Into = (profile, value) => profile.ads_personalized_status = Record.ads_personalized_status = value,
    };

    public static readonly FlagField AdsChosen = new("ads_personalized_modified")
    {
        InWholeRow = true,
        Pushes = [ads_personalized_modified],
        Of = profile => profile.ads_personalized_modified,
        OfWholeRow = _ => Record.ads_personalized_modified,
        Into = (profile, value) => profile.ads_personalized_modified = Record.ads_personalized_modified = value,
    };

    public static readonly WordsField AdsStamp = new("ads_personalized_timeStamp", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [ads_personalized_timeStamp],
        Of = profile => profile.ads_personalized_timeStamp,
        OfWholeRow = _ => Record.ads_personalized_timeStamp,
        Into = (profile, value) => profile.ads_personalized_timeStamp = Record.ads_personalized_timeStamp = value,
    };

    public static readonly FlagField ErasureRequested = new("delete_request_status")
    {
        InWholeRow = true,
        Pushes = [delete_request_status],
        Of = profile => profile.delete_request_status,
        OfWholeRow = _ => Record.DeleteReqStatus,
        Into = (profile, value) => profile.delete_request_status = Record.DeleteReqStatus = value,
    };

    public static readonly WordsField ErasureTime = new("delete_request_timestamp", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [delete_request_timestamp],
        Of = profile => profile.delete_request_timestamp,
        OfWholeRow = _ => Record.DeleteReqTime,
        Into = (profile, value) => profile.delete_request_timestamp = Record.DeleteReqTime = value,
    };

    public static readonly WordsField ErasureRequestStamp = new("delete_request_current_timestamp", LongestStamp)
    {
        InWholeRow = true,
        Pushes = [delete_request_current_timestamp],
        Of = profile => profile.delete_request_current_timestamp,
        OfWholeRow = _ => Record.DeleteReqCurretTimeStamp,
        Into = (profile, value) => profile.delete_request_current_timestamp = Record.DeleteReqCurretTimeStamp = value,
    };

    /// <summary>Every attribute, in the order above.</summary>
    public static readonly RowField[] All =
    [
        Key, Account, Coins, CoinsToAdd, FreeCoins, SpentCoins, RevealPowers, SwapPowers, SkipPowers, SpeakPowers, Level,
        LastPlayedTime, Rank, WinStreak, MatchesLost, MatchesTied, MatchesWon, AchievementIds, UserName, NickName, Themes, Fonts,
        Avatars, Tiles, AppVersion, UpdatedTime, PlatformName, HasSeenTenAds, PlayedDays, PushId, AdvertisingId, LastPlayedDate,
        ShopOpenCount, BannerClicks, OnlineSlot, ConsentReceived, ConsentStamp, PolicyVersion, IsEuropean, AdsAllowed, AdsChosen,
        AdsStamp, ErasureRequested, ErasureTime, ErasureRequestStamp,
    ];

    /// <summary>The counts that are written as this device's change to them, in the order above.</summary>
    public static readonly CountField[] Summed = [.. All.OfType<CountField>().Where(field => field.Summed)];

    private static CustomiseData_Scriptable Catalogue => CustomiseData_Scriptable.Packaged;

    private static GDPR_Data Record => GDPRController.UserGDPR_Data;

    /// <summary>The whole row as the device writes it, without its key.</summary>
    public static List<AttributeField> WholeRow(UserProfileData profile) =>
        [.. All.Where(field => field.InWholeRow).SelectMany(field => field.WriteFrom(profile, wholeRow: true))];

    /// <summary>What one push carries.</summary>
    public static List<AttributeField> Push(UserProfileData profile, fieldToUpdateInAWS push) =>
        [.. All.Where(field => field.Pushes.Contains(push)).SelectMany(field => field.WriteFrom(profile, wholeRow: false))];

    /// <summary>
    /// What refuses a write that carries a level: a row on a later level, within range. A row whose level is missing, damaged or
    /// out of range takes the write, which mends it.
    /// </summary>
    public static TableCondition[] Guard(CloudRow values) => values.TryGetValue(Level.Name, out var level)
        ? [new(Level.Name, level, TableComparison.Greater), new(Level.Name, MostLevel, TableComparison.LessOrEqual)]
        : [];
}
