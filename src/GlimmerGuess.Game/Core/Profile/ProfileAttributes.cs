using static GlimmerGuess.Game.Backend.AttributeField;
using Field = GlimmerGuess.Game.Core.fieldToUpdateInAWS;

namespace GlimmerGuess.Game.Core;

/// <summary>The attributes of the cloud row that each kind of push carries.</summary>
internal static class ProfileAttributes
{
    private static readonly string[] OmittedWhenEmpty = ["AdvertisingId", "Platform", "Version"];

    public static List<AttributeField> Of(UserProfileData data, Field field) => field switch
    {
        Field.coinsToAdd => [.. Of(data, Field.freeCoins), Number("CoinsToAdd", 0)],
        Field.freeCoins => [Number("FreeCoins", data._FreeCoins), Number("CoinBalance", data._TotalCoins)],
        Field.spentCoins => [Number("SpentCoins", data._SpentCoins), Number("CoinBalance", data._TotalCoins)],
        Field.theme => [Ids("Themes", data._EnableTheme)],
        Field.font => [Ids("Fonts", data._EnableFont)],
        Field.avatar => [Ids("Avatars", data._EnableAvatar)],
        Field.tile => [Ids("Tiles", data._EnableTile)],
        Field.LastUnlockedLevel => [.. Common(data), Number("LastUnlockLevel", data._LastUnlockLevel)],
        Field.RevealLetter => [Number("RevealLetterCount", data._RevealLetterCount)],
        Field.SwapImage => [Number("SwapImageCount", data._SwapImageCount)],
        Field.SkipLevel => [Number("SkipLevelCount", data._SkipLevelCount)],
        Field.SpeakPower => [Number("SpeakPowerCount", data._SpeakPowerCount)],
        Field.UserNickName => [Words("UserNickName", data._UserNickName)],
        Field.TotalMultiplayerLost => [Number("TotalMultiplayerLost", data._TotalMultiplayerLost)],
        Field.TotalMultiplayerTied => [Number("TotalMultiplayerTied", data._TotalMultiplayerTied)],
        Field.TotalMultiplayerWon => [Number("TotalMultiplayerWon", data._TotalMultiplayerWon)],
        Field.AchivementData => [Words("CompletedAchievementIds", data._CompletedAchievementIds)],
        Field.MultiplayerSlotNo => [Number("MultiplayerSlotNo", data._MultiplayerSlotNo)],
        Field.ConsentReceived => [Flag("ConsentReceived", data.ConsentReceived)],
        Field.ConsentTimeStamp => [Words("ConsentTimeStamp", data.ConsentTimeStamp)],
        Field.PrivacyPolicyVersion => [Words("PrivacyPolicyVersion", data.PrivacyPolicyVersion)],
        Field.GDPR_user => [Flag("GDPR_user", data.GDPR_user)],
        Field.ads_personalized_status => [Flag("ads_personalized_status", data.ads_personalized_status)],
        Field.ads_personalized_modified => [Flag("ads_personalized_modified", data.ads_personalized_modified)],
        Field.ads_personalized_timeStamp => [Words("ads_personalized_timeStamp", data.ads_personalized_timeStamp)],
        Field.delete_request_timestamp => [Words("delete_request_timestamp", data.delete_request_timestamp)],
        Field.delete_request_current_timestamp => [Words("delete_request_current_timestamp", data.delete_request_current_timestamp)],
        Field.delete_request_status => [Flag("delete_request_status", data.delete_request_status)],
        _ => [],
    };

    /// <summary>What travels with every new level.</summary>
    public static List<AttributeField> Common(UserProfileData data)
    {
        var profile = UserProfile.Instance;
        List<AttributeField> attributes =
        [
            Words("LastPlayedTime", data._LastPlayedTime),
            Words("AdvertisingId", data._AdvertisingId),
            Words("LastPlayedDate", IpAddressManager.Instance.newServerTime.ToText("yyyy-MM-dd")),
            Words("Platform", profile.PlatForm),
            Words("ShopOpenCount", profile.GetShopOpenCount().ToText()),
            Words("TotalAdSeen_10", UsageCounters.HasSeenTenAds ? "1" : "0"),
            Words("TotalAdBannerClicked", profile.GetTotalAdBannerClicked().ToText()),
            Words("Version", data._Version),
            Words("UpdatedDateTime", data._UpdatedDateTime),
            Words("TotalPlayingDays", profile.GetTotalPlayedDays().ToText()),
            Words("UserName", data._UserName),
            .. Of(data, Field.UserNickName),
            .. Of(data, Field.TotalMultiplayerLost),
            .. Of(data, Field.TotalMultiplayerTied),
            .. Of(data, Field.TotalMultiplayerWon),
            Number("UserRank", data._UserRank),
            Number("WinStrike", data._WinStrike),
            .. Of(data, Field.AchivementData),
        ];
        attributes.RemoveAll(attribute => attribute.fieldValue.Length == 0 && OmittedWhenEmpty.Contains(attribute.fieldKey));
        return attributes;
    }

    private static AttributeField Words(string name, string value) => AttributeField.Text(name, value);

    private static AttributeField Ids(string name, List<string> ids) => Words(name, string.Join(',', ids));
}
