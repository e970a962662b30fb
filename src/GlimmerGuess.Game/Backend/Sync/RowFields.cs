namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Every attribute of the player's row, with its kind, its range and the profile field behind it. The whole row, each push and
/// the read back of a winning row all take their attributes from here.
/// </summary>
internal static class RowFields
{
    /// <summary>More of anything than a player gathers; the wallet stops here too, so no sum of two counts overflows.</summary>
    public const int MostCount = 999_999_999;

    // Texts that no screen shows are bounded only so that a damaged row cannot fill the profile file.
    private const int LongestId = 128;
    private const int LongestStamp = 64;
    private const int LongestName = 64;
    private const int LongestAchievements = 4096;
    private const int LongestLocal = 256;

    public static readonly WordsField Key = new(RowAttribute.Key, LongestId);
    public static readonly WordsField Account = new(RowAttribute.Account, LongestId);

    public static readonly CountField Coins = new(RowAttribute.Coins)
    {
        Of = profile => profile._TotalCoins,
        Into = (profile, value) => profile._TotalCoins = value,
    };

    public static readonly CountField CoinsToAdd = new(RowAttribute.CoinsToAdd);

    public static readonly CountField FreeCoins = new(RowAttribute.FreeCoins)
    {
        Of = profile => profile._FreeCoins,
        Into = (profile, value) => profile._FreeCoins = value,
    };

    public static readonly CountField SpentCoins = new(RowAttribute.SpentCoins)
    {
        Of = profile => profile._SpentCoins,
        Into = (profile, value) => profile._SpentCoins = value,
    };

    public static readonly CountField RevealPowers = new(RowAttribute.RevealPowers)
    {
        Of = profile => profile._RevealLetterCount,
        Into = (profile, value) => profile._RevealLetterCount = value,
    };

    public static readonly CountField SwapPowers = new(RowAttribute.SwapPowers)
    {
        Of = profile => profile._SwapImageCount,
        Into = (profile, value) => profile._SwapImageCount = value,
    };

    public static readonly CountField SkipPowers = new(RowAttribute.SkipPowers)
    {
        Of = profile => profile._SkipLevelCount,
        Into = (profile, value) => profile._SkipLevelCount = value,
    };

    public static readonly CountField SpeakPowers = new(RowAttribute.SpeakPowers)
    {
        Of = profile => profile._SpeakPowerCount,
        Into = (profile, value) => profile._SpeakPowerCount = value,
    };

    /// <summary>
    /// Far past any content: a device takes a row's level even when it knows of fewer levels, and waits there for more. Only a
    /// damaged row claims more.
    /// </summary>
    public const int MostLevel = 100_000;

    public static readonly CountField Level = new(RowAttribute.Level, 1, MostLevel)
    {
        Of = profile => profile._LastUnlockLevel,
    };

    public static readonly WordsField LastPlayedTime = new(RowAttribute.LastPlayedTime, LongestStamp)
    {
        Of = profile => profile._LastPlayedTime,
        Into = (profile, value) => profile._LastPlayedTime = value,
    };

    public static readonly CountField Rank = new(RowAttribute.Rank)
    {
        Of = profile => profile._UserRank,
        Into = (profile, value) => profile._UserRank = value,
    };

    /// <summary>Below zero, it counts the losses in a row.</summary>
    public static readonly CountField WinStreak = new(RowAttribute.WinStreak, -MostCount)
    {
        Of = profile => profile._WinStrike,
        Into = (profile, value) => profile._WinStrike = value,
    };

    public static readonly CountField MatchesLost = new(RowAttribute.MatchesLost)
    {
        Of = profile => profile._TotalMultiplayerLost,
        Into = (profile, value) => profile._TotalMultiplayerLost = value,
    };

    public static readonly CountField MatchesTied = new(RowAttribute.MatchesTied)
    {
        Of = profile => profile._TotalMultiplayerTied,
        Into = (profile, value) => profile._TotalMultiplayerTied = value,
    };

    public static readonly CountField MatchesWon = new(RowAttribute.MatchesWon)
    {
        Of = profile => profile._TotalMultiplayerWon,
        Into = (profile, value) => profile._TotalMultiplayerWon = value,
    };

    public static readonly WordsField AchievementIds = new(RowAttribute.Achievements, LongestAchievements)
    {
        Of = profile => profile._CompletedAchievementIds,
    };

    public static readonly WordsField UserName = new(RowAttribute.UserName, LongestName)
    {
        Of = profile => profile._UserName,
        Into = (profile, value) => profile._UserName = value,
    };

    public static readonly WordsField NickName = new(RowAttribute.NickName, UserProfileData.LongestNickName)
    {
        Of = profile => profile._UserNickName,
        Into = (profile, value) => profile._UserNickName = value,
    };

    public static readonly IdsField Themes = new(RowAttribute.Themes, Catalogue.ThemeDataList.Count)
    {
        Of = profile => profile._EnableTheme,
        Into = (profile, ids) => profile._EnableTheme = ids,
    };

    public static readonly IdsField Fonts = new(RowAttribute.Fonts, Catalogue.FontDataList.Count)
    {
        Of = profile => profile._EnableFont,
        Into = (profile, ids) => profile._EnableFont = ids,
    };

    public static readonly IdsField Avatars = new(RowAttribute.Avatars, Catalogue.AvatarDataList.Count)
    {
        Of = profile => profile._EnableAvatar,
        Into = (profile, ids) => profile._EnableAvatar = ids,
    };

    public static readonly IdsField Tiles = new(RowAttribute.Tiles, Catalogue.TileDataList.Count)
    {
        Of = profile => profile._EnableTile,
        Into = (profile, ids) => profile._EnableTile = ids,
    };

    // Written by the device only.
    public static readonly WordsField AppVersion = new(RowAttribute.Version, LongestStamp) { Of = profile => profile._Version };

    public static readonly WordsField UpdatedTime = new(RowAttribute.UpdatedTime, LongestStamp)
    {
        Of = profile => profile._UpdatedDateTime,
    };

    public static readonly WordsField PlatformName = new(RowAttribute.Platform, LongestLocal);
    public static readonly WordsField HasSeenTenAds = new(RowAttribute.HasSeenTenAds, LongestLocal);
    public static readonly CountField PlayedDays = new(RowAttribute.PlayedDays);
    public static readonly WordsField PushId = new(RowAttribute.PushId, LongestLocal) { Of = profile => profile._PushNotificationId };

    public static readonly WordsField AdvertisingId = new(RowAttribute.AdvertisingId, LongestLocal)
    {
        Of = profile => profile._AdvertisingId,
    };

    public static readonly WordsField LastPlayedDate = new(RowAttribute.LastPlayedDate, LongestStamp);
    public static readonly WordsField ShopOpenCount = new(RowAttribute.ShopOpenCount, LongestLocal);
    public static readonly WordsField BannerClicks = new(RowAttribute.BannerClicks, LongestLocal);
    public static readonly CountField OnlineSlot = new(RowAttribute.OnlineSlot) { Of = profile => profile._MultiplayerSlotNo };

    // The consent record's mirror in the profile; a winning row sets both, and the full row is written from the record.
    public static readonly FlagField ConsentReceived = new(RowAttribute.ConsentReceived) { Of = profile => profile.ConsentReceived };

    public static readonly WordsField ConsentStamp = new(RowAttribute.ConsentStamp, LongestStamp)
    {
        Of = profile => profile.ConsentTimeStamp,
        Into = (profile, value) => profile.ConsentTimeStamp = Record.ConsentTimeStamp = value,
    };

    public static readonly WordsField PolicyVersion = new(RowAttribute.PolicyVersion, LongestStamp)
    {
        Of = profile => profile.PrivacyPolicyVersion,
        Into = (profile, value) => profile.PrivacyPolicyVersion = Record.PrivacyPolicyVersion = value,
    };

    public static readonly FlagField IsEuropean = new(RowAttribute.IsEuropean)
    {
        Of = profile => profile.GDPR_user,
        Into = (profile, value) => profile.GDPR_user = Record.GDPR_user = value,
    };

    public static readonly FlagField AdsAllowed = new(RowAttribute.AdsAllowed)
    {
        Of = profile => profile.ads_personalized_status,
        Into = (profile, value) => profile.ads_personalized_status = Record.ads_personalized_status = value,
    };

    public static readonly FlagField AdsChosen = new(RowAttribute.AdsChosen)
    {
        Of = profile => profile.ads_personalized_modified,
        Into = (profile, value) => profile.ads_personalized_modified = Record.ads_personalized_modified = value,
    };

    public static readonly WordsField AdsStamp = new(RowAttribute.AdsStamp, LongestStamp)
    {
        Of = profile => profile.ads_personalized_timeStamp,
        Into = (profile, value) => profile.ads_personalized_timeStamp = Record.ads_personalized_timeStamp = value,
    };

    public static readonly FlagField ErasureRequested = new(RowAttribute.ErasureRequested)
    {
        Of = profile => profile.delete_request_status,
        Into = (profile, value) => profile.delete_request_status = Record.DeleteReqStatus = value,
    };

    public static readonly WordsField ErasureTime = new(RowAttribute.ErasureTime, LongestStamp)
    {
        Of = profile => profile.delete_request_timestamp,
        Into = (profile, value) => profile.delete_request_timestamp = Record.DeleteReqTime = value,
    };

    public static readonly WordsField ErasureRequestStamp = new(RowAttribute.ErasureRequestStamp, LongestStamp)
    {
        Of = profile => profile.delete_request_current_timestamp,
        Into = (profile, value) => profile.delete_request_current_timestamp = Record.DeleteReqCurretTimeStamp = value,
    };

    /// <summary>
    /// What refuses a write that carries a level: a row on a later level, within range. A row whose level is missing, damaged or
    /// out of range takes the write, which mends it.
    /// </summary>
    public static TableCondition[] Guard(CloudRow values) => values.TryGetValue(Level.Name, out var level)
        ? [new(Level.Name, level, TableComparison.Greater), new(Level.Name, MostLevel, TableComparison.LessOrEqual)]
        : [];

    /// <summary>The counts that the profile takes from a row, for the warning about damaged ones.</summary>
    public static readonly string[] Numbers =
    [
        .. new[]
        {
            Coins, CoinsToAdd, Level, Rank, WinStreak, MatchesLost, MatchesWon, MatchesTied, FreeCoins, SpentCoins, RevealPowers,
            SwapPowers, SkipPowers, SpeakPowers,
        }.Select(field => field.Name),
    ];

    private static CustomiseData_Scriptable Catalogue => CustomiseData_Scriptable.Packaged;

    private static GDPR_Data Record => GDPRController.UserGDPR_Data;
}
