/*
 * Gathers the profile, the linked account, the consent record and the usage counters into one flat
 * list of attributes. Build spreads the lists from Progress, Consent and Belongings into its own,
 * and the fields of RowFields give each value its attribute name. The code only composes the list;
 * sending it is left to the caller.
 */
using static GlimmerGuess.Game.Backend.RowFields;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// The whole of the player's row, as the device would write it. The earned and spent totals and the power stocks are not in it:
/// each of them travels only with its own push.
/// </summary>
internal static class ProfileRow
{
    /// <summary>
    /// The row's key is not in the list, so a caller that inserts a new row has to add it. The
    /// entries made with WriteUnlessEmpty are spread because they may yield nothing, which leaves
    /// the row's own text alone.
    /// </summary>
    public static List<AttributeField> Build(UserProfile player) =>
    [
        Account.Write(FacebookManager.Instance.meId),
        .. Progress(player._UserProfileData),
        .. Consent(GDPRController.UserGDPR_Data),
        .. Belongings(player._UserProfileData),
        HasSeenTenAds.Write(UsageCounters.HasSeenTenAds ? "1" : "0"),
        PlayedDays.Write(player.GetTotalPlayedDays()),
        .. PlatformName.WriteUnlessEmpty(player.PlatForm),
    ];

    /// <summary>
    /// CoinsToAdd is a constant zero, not a profile value: RowCounts.Merge reads that attribute as
    /// a grant, so another number here could be paid out as coins.
    /// </summary>
    private static AttributeField[] Progress(UserProfileData profile) =>
    [
        Coins.Write(profile),
        CoinsToAdd.Write(0),
        Rank.Write(profile),
        WinStreak.Write(profile),
        MatchesLost.Write(profile),
        MatchesWon.Write(profile),
        MatchesTied.Write(profile),
        AchievementIds.Write(profile),
        Level.Write(profile),
        LastPlayedTime.Write(profile),
        PushId.Write(profile),
    ];

    /// <summary>
    /// The values come from the consent record, except the policy version, which the current
    /// controller holds; without a controller, null is passed on.
    /// </summary>
    private static AttributeField[] Consent(GDPR_Data consent) =>
    [
        ConsentReceived.Write(consent.ConsentReceived),
        ConsentStamp.Write(consent.ConsentTimeStamp),
        .. PolicyVersion.WriteUnlessEmpty(Instances<GDPRController>.Current?.PrivacyPolicyVersion),
        IsEuropean.Write(consent.GDPR_user),
        AdsAllowed.Write(consent.ads_personalized_status),
        AdsChosen.Write(consent.ads_personalized_modified),
        AdsStamp.Write(consent.ads_personalized_timeStamp),
        ErasureTime.Write(consent.DeleteReqTime),
        ErasureRequestStamp.Write(consent.DeleteReqCurretTimeStamp),
        ErasureRequested.Write(consent.DeleteReqStatus),
    ];

    private static AttributeField[] Belongings(UserProfileData profile) =>
    [
        Themes.Write(profile),
        Fonts.Write(profile),
        Avatars.Write(profile),
        Tiles.Write(profile),
        .. AppVersion.WriteUnlessEmpty(profile._Version),
        UpdatedTime.Write(profile),
        .. UserName.WriteUnlessEmpty(profile._UserName),
        .. NickName.WriteUnlessEmpty(profile._UserNickName),
    ];
}
