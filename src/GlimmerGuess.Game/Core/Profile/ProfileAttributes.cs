using static GlimmerGuess.Game.Backend.AttributeField;
using Field = GlimmerGuess.Game.Core.fieldToUpdateInAWS;

namespace GlimmerGuess.Game.Core;

/// <summary>The attributes of the cloud row that each kind of push carries.</summary>
internal static class ProfileAttributes
{
    private static readonly string[] OmittedWhenEmpty = ["AdvertisingId", RowAttribute.Platform, RowAttribute.Version];

    public static List<AttributeField> Of(UserProfileData data, Field field) => field switch
    {
        Field.coinsToAdd => [.. Of(data, Field.freeCoins), Number(RowAttribute.CoinsToAdd, 0)],
        Field.freeCoins => [Number(RowAttribute.FreeCoins, data._FreeCoins), Number(RowAttribute.Coins, data._TotalCoins)],
        Field.spentCoins => [Number(RowAttribute.SpentCoins, data._SpentCoins), Number(RowAttribute.Coins, data._TotalCoins)],
        Field.theme => [Ids(RowAttribute.Themes, data._EnableTheme)],
        Field.font => [Ids(RowAttribute.Fonts, data._EnableFont)],
        Field.avatar => [Ids(RowAttribute.Avatars, data._EnableAvatar)],
        Field.tile => [Ids(RowAttribute.Tiles, data._EnableTile)],
        Field.LastUnlockedLevel => [.. Common(data), Number(RowAttribute.Level, data._LastUnlockLevel)],
        Field.RevealLetter => [Number(RowAttribute.RevealPowers, data._RevealLetterCount)],
        Field.SwapImage => [Number(RowAttribute.SwapPowers, data._SwapImageCount)],
        Field.SkipLevel => [Number(RowAttribute.SkipPowers, data._SkipLevelCount)],
        Field.SpeakPower => [Number(RowAttribute.SpeakPowers, data._SpeakPowerCount)],
        Field.UserNickName => [Words(RowAttribute.NickName, data._UserNickName)],
        Field.TotalMultiplayerLost => [Number(RowAttribute.MatchesLost, data._TotalMultiplayerLost)],
        Field.TotalMultiplayerTied => [Number(RowAttribute.MatchesTied, data._TotalMultiplayerTied)],
        Field.TotalMultiplayerWon => [Number(RowAttribute.MatchesWon, data._TotalMultiplayerWon)],
        Field.AchivementData => [Words(RowAttribute.Achievements, data._CompletedAchievementIds)],
        Field.MultiplayerSlotNo => [Number("MultiplayerSlotNo", data._MultiplayerSlotNo)],
        Field.ConsentReceived => [Flag(RowAttribute.ConsentReceived, data.ConsentReceived)],
        Field.ConsentTimeStamp => [Words(RowAttribute.ConsentStamp, data.ConsentTimeStamp)],
        Field.PrivacyPolicyVersion => [Words(RowAttribute.PolicyVersion, data.PrivacyPolicyVersion)],
        Field.GDPR_user => [Flag(RowAttribute.IsEuropean, data.GDPR_user)],
        Field.ads_personalized_status => [Flag(RowAttribute.AdsAllowed, data.ads_personalized_status)],
        Field.ads_personalized_modified => [Flag(RowAttribute.AdsChosen, data.ads_personalized_modified)],
        Field.ads_personalized_timeStamp => [Words(RowAttribute.AdsStamp, data.ads_personalized_timeStamp)],
        Field.delete_request_timestamp => [Words(RowAttribute.ErasureTime, data.delete_request_timestamp)],
        Field.delete_request_current_timestamp => [Words(RowAttribute.ErasureRequestStamp, data.delete_request_current_timestamp)],
        Field.delete_request_status => [Flag(RowAttribute.ErasureRequested, data.delete_request_status)],
        _ => [],
    };

    /// <summary>What travels with every new level.</summary>
    public static List<AttributeField> Common(UserProfileData data)
    {
        var profile = UserProfile.Instance;
        List<AttributeField> attributes =
        [
            Words(RowAttribute.LastPlayedTime, data._LastPlayedTime),
            Words("AdvertisingId", data._AdvertisingId),
            Words("LastPlayedDate", IpAddressManager.Instance.newServerTime.ToText("yyyy-MM-dd")),
            Words(RowAttribute.Platform, profile.PlatForm),
            Words("ShopOpenCount", profile.GetShopOpenCount().ToText()),
            Words(RowAttribute.HasSeenTenAds, UsageCounters.HasSeenTenAds ? "1" : "0"),
            Words("TotalAdBannerClicked", profile.GetTotalAdBannerClicked().ToText()),
            Words(RowAttribute.Version, data._Version),
            Words(RowAttribute.UpdatedTime, data._UpdatedDateTime),
            Words(RowAttribute.PlayedDays, profile.GetTotalPlayedDays().ToText()),
            Words(RowAttribute.UserName, data._UserName),
            .. Of(data, Field.UserNickName),
            .. Of(data, Field.TotalMultiplayerLost),
            .. Of(data, Field.TotalMultiplayerTied),
            .. Of(data, Field.TotalMultiplayerWon),
            Number(RowAttribute.Rank, data._UserRank),
            Number(RowAttribute.WinStreak, data._WinStrike),
            .. Of(data, Field.AchivementData),
        ];
        attributes.RemoveAll(attribute => attribute.fieldValue.Length == 0 && OmittedWhenEmpty.Contains(attribute.fieldKey));
        return attributes;
    }

    private static AttributeField Words(string name, string value) => AttributeField.Text(name, value);

    private static AttributeField Ids(string name, List<string> ids) => Words(name, string.Join(',', ids));
}
