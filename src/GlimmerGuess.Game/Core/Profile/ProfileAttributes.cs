using static GlimmerGuess.Game.Backend.RowFields;
using Field = GlimmerGuess.Game.Core.fieldToUpdateInAWS;

namespace GlimmerGuess.Game.Core;

/// <summary>The attributes of the cloud row that each kind of push carries.</summary>
internal static class ProfileAttributes
{
    private static readonly string[] OmittedWhenEmpty = [AdvertisingId.Name, PlatformName.Name, AppVersion.Name];

    public static List<AttributeField> Of(UserProfileData data, Field field) => field switch
    {
        Field.coinsToAdd => [.. Of(data, Field.freeCoins), CoinsToAdd.Write(0)],
        Field.freeCoins => [FreeCoins.Write(data), Coins.Write(data)],
        Field.spentCoins => [SpentCoins.Write(data), Coins.Write(data)],
        Field.theme => [Themes.Write(data)],
        Field.font => [Fonts.Write(data)],
        Field.avatar => [Avatars.Write(data)],
        Field.tile => [Tiles.Write(data)],
        Field.LastUnlockedLevel => [.. Common(data), Level.Write(data)],
        Field.RevealLetter => [RevealPowers.Write(data)],
        Field.SwapImage => [SwapPowers.Write(data)],
        Field.SkipLevel => [SkipPowers.Write(data)],
        Field.SpeakPower => [SpeakPowers.Write(data)],
        Field.UserNickName => [NickName.Write(data)],
        Field.TotalMultiplayerLost => [MatchesLost.Write(data)],
        Field.TotalMultiplayerTied => [MatchesTied.Write(data)],
        Field.TotalMultiplayerWon => [MatchesWon.Write(data)],
        Field.AchivementData => [AchievementIds.Write(data)],
        Field.MultiplayerSlotNo => [OnlineSlot.Write(data)],
        Field.ConsentReceived => [ConsentReceived.Write(data)],
        Field.ConsentTimeStamp => [ConsentStamp.Write(data)],
        Field.PrivacyPolicyVersion => [PolicyVersion.Write(data)],
        Field.GDPR_user => [IsEuropean.Write(data)],
        Field.ads_personalized_status => [AdsAllowed.Write(data)],
        Field.ads_personalized_modified => [AdsChosen.Write(data)],
        Field.ads_personalized_timeStamp => [AdsStamp.Write(data)],
        Field.delete_request_timestamp => [ErasureTime.Write(data)],
        Field.delete_request_current_timestamp => [ErasureRequestStamp.Write(data)],
        Field.delete_request_status => [ErasureRequested.Write(data)],
        _ => [],
    };

    /// <summary>What travels with every new level.</summary>
    public static List<AttributeField> Common(UserProfileData data)
    {
        var profile = UserProfile.Instance;
        List<AttributeField> attributes =
        [
            LastPlayedTime.Write(data),
            AdvertisingId.Write(data),
            LastPlayedDate.Write(IpAddressManager.Instance.newServerTime.ToText("yyyy-MM-dd")),
            PlatformName.Write(profile.PlatForm),
            ShopOpenCount.Write(profile.GetShopOpenCount().ToText()),
            HasSeenTenAds.Write(UsageCounters.HasSeenTenAds ? "1" : "0"),
            BannerClicks.Write(profile.GetTotalAdBannerClicked().ToText()),
            AppVersion.Write(data),
            UpdatedTime.Write(data),

            // As text here, though the whole row writes a number: the row keeps whichever came last.
            AttributeField.Text(PlayedDays.Name, profile.GetTotalPlayedDays().ToText()),
            UserName.Write(data),
            .. Of(data, Field.UserNickName),
            .. Of(data, Field.TotalMultiplayerLost),
            .. Of(data, Field.TotalMultiplayerTied),
            .. Of(data, Field.TotalMultiplayerWon),
            Rank.Write(data),
            WinStreak.Write(data),
            .. Of(data, Field.AchivementData),
        ];
        attributes.RemoveAll(attribute => attribute.fieldValue.Length == 0 && OmittedWhenEmpty.Contains(attribute.fieldKey));
        return attributes;
    }
}
