using static GlimmerGuess.Game.Backend.AttributeField;

namespace GlimmerGuess.Game.Backend;

/// <summary>The whole of the player's row, as the device would write it.</summary>
internal static class ProfileRow
{
    public static List<AttributeField> Build(UserProfile player) =>
    [
        Text(RowAttribute.Account, FacebookManager.Instance.meId),
        .. Progress(player._UserProfileData),
        .. Consent(GDPRController.UserGDPR_Data),
        .. Belongings(player._UserProfileData),
        Text(RowAttribute.HasSeenTenAds, UsageCounters.HasSeenTenAds ? "1" : "0"),
        Number(RowAttribute.PlayedDays, player.GetTotalPlayedDays()),
        .. TextUnlessEmpty(RowAttribute.Platform, player.PlatForm),
    ];

    private static AttributeField[] Progress(UserProfileData profile) =>
    [
        Number(RowAttribute.Coins, profile._TotalCoins),
        Number(RowAttribute.CoinsToAdd, 0),
        Number(RowAttribute.Rank, profile._UserRank),
        Number(RowAttribute.WinStreak, profile._WinStrike),
        Number(RowAttribute.MatchesLost, profile._TotalMultiplayerLost),
        Number(RowAttribute.MatchesWon, profile._TotalMultiplayerWon),
        Number(RowAttribute.MatchesTied, profile._TotalMultiplayerTied),
        Text(RowAttribute.Achievements, profile._CompletedAchievementIds),
        Number(RowAttribute.Level, profile._LastUnlockLevel),
        Text(RowAttribute.LastPlayedTime, profile._LastPlayedTime),
        Text("PushNotificationId", profile._PushNotificationId),
    ];

    private static AttributeField[] Consent(GDPR_Data consent) =>
    [
        Flag(RowAttribute.ConsentReceived, consent.ConsentReceived),
        Text(RowAttribute.ConsentStamp, consent.ConsentTimeStamp),
        .. TextUnlessEmpty(RowAttribute.PolicyVersion, Instances<GDPRController>.Current?.PrivacyPolicyVersion),
        Flag(RowAttribute.IsEuropean, consent.GDPR_user),
        Flag(RowAttribute.AdsAllowed, consent.ads_personalized_status),
        Flag(RowAttribute.AdsChosen, consent.ads_personalized_modified),
        Text(RowAttribute.AdsStamp, consent.ads_personalized_timeStamp),
        Text(RowAttribute.ErasureTime, consent.DeleteReqTime),
        Text(RowAttribute.ErasureRequestStamp, consent.DeleteReqCurretTimeStamp),
        Flag(RowAttribute.ErasureRequested, consent.DeleteReqStatus),
    ];

    private static AttributeField[] Belongings(UserProfileData profile) =>
    [
        Text(RowAttribute.Themes, string.Join(',', profile._EnableTheme)),
        Text(RowAttribute.Fonts, string.Join(',', profile._EnableFont)),
        Text(RowAttribute.Avatars, string.Join(',', profile._EnableAvatar)),
        Text(RowAttribute.Tiles, string.Join(',', profile._EnableTile)),
        .. TextUnlessEmpty(RowAttribute.Version, profile._Version),
        Text(RowAttribute.UpdatedTime, profile._UpdatedDateTime),
        .. TextUnlessEmpty(RowAttribute.UserName, profile._UserName),
        .. TextUnlessEmpty(RowAttribute.NickName, profile._UserNickName),
    ];
}
