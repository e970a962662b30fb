using static GlimmerGuess.Game.Backend.AttributeField;

namespace GlimmerGuess.Game.Backend;

/// <summary>The whole of the player's row, as the device would write it.</summary>
internal static class ProfileRow
{
    public const string Key = "UniqueId";
    public const string Account = "FacebookId";
    public const string AccountIndex = "FacebookId-index";
    public const string Coins = "CoinBalance";
    public const string CoinsToAdd = "CoinsToAdd";
    public const string Level = "LastUnlockLevel";

    public static List<AttributeField> Build(UserProfile player) =>
    [
        Text(Account, FacebookManager.Instance.meId),
        .. Progress(player._UserProfileData),
        .. Consent(GDPRController.UserGDPR_Data),
        .. Belongings(player._UserProfileData),
        Text("TotalAdSeen_10", UsageCounters.HasSeenTenAds ? "1" : "0"),
        Number("TotalPlayingDays", player.GetTotalPlayedDays()),
        .. TextUnlessEmpty("Platform", player.PlatForm),
    ];

    private static AttributeField[] Progress(UserProfileData profile) =>
    [
        Number(Coins, profile._TotalCoins),
        Number(CoinsToAdd, 0),
        Number("UserRank", profile._UserRank),
        Number("WinStrike", profile._WinStrike),
        Number("TotalMultiplayerLost", profile._TotalMultiplayerLost),
        Number("TotalMultiplayerWon", profile._TotalMultiplayerWon),
        Number("TotalMultiplayerTied", profile._TotalMultiplayerTied),
        Text("CompletedAchievementIds", profile._CompletedAchievementIds),
        Number(Level, profile._LastUnlockLevel),
        Text("LastPlayedTime", profile._LastPlayedTime),
        Text("PushNotificationId", profile._PushNotificationId),
    ];

    private static AttributeField[] Consent(GDPR_Data consent) =>
    [
        Flag("ConsentReceived", consent.ConsentReceived),
        Text("ConsentTimeStamp", consent.ConsentTimeStamp),
        .. TextUnlessEmpty("PrivacyPolicyVersion", Instances<GDPRController>.Current?.PrivacyPolicyVersion),
        Flag("GDPR_user", consent.GDPR_user),
        Flag("ads_personalized_status", consent.ads_personalized_status),
        Flag("ads_personalized_modified", consent.ads_personalized_modified),
        Text("ads_personalized_timeStamp", consent.ads_personalized_timeStamp),
        Text("delete_request_timestamp", consent.DeleteReqTime),
        Text("delete_request_current_timestamp", consent.DeleteReqCurretTimeStamp),
        Flag("delete_request_status", consent.DeleteReqStatus),
    ];

    private static AttributeField[] Belongings(UserProfileData profile) =>
    [
        Text("Themes", string.Join(',', profile._EnableTheme)),
        Text("Fonts", string.Join(',', profile._EnableFont)),
        Text("Avatars", string.Join(',', profile._EnableAvatar)),
        Text("Tiles", string.Join(',', profile._EnableTile)),
        .. TextUnlessEmpty("Version", profile._Version),
        Text("UpdatedDateTime", profile._UpdatedDateTime),
        .. TextUnlessEmpty("UserName", profile._UserName),
        .. TextUnlessEmpty("UserNickName", profile._UserNickName),
    ];
}
